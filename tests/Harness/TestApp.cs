using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Harness;

/// <summary>
/// The application without a window, on a temporary data folder and a clock that the test steps. Any logged exception
/// that the test did not expect fails it.
/// </summary>
public partial class TestApp : IDisposable
{
    readonly ConcurrentQueue<LogEntry> log = new();
    readonly ConcurrentQueue<Exception> faults = new();
    readonly Action? boot;
    readonly RunOptions options;

    /// <param name="boot">Runs at every launch: registers scenes and loads the first, or makes objects.</param>
    /// <param name="configure">Changes the options, for another seed or content folder.</param>
    public TestApp(Action? boot = null, TestDevice? device = null, Func<RunOptions, RunOptions>? configure = null)
    {
        this.boot = boot;
        Device = device ?? new TestDevice();
        DataPath = Directory.CreateTempSubdirectory("fennoway-").FullName;
        options = new RunOptions { DataPath = DataPath, Device = Device, Seed = 1, Logged = Hear };
        options = configure?.Invoke(options) ?? options;
        Launch();
    }

    public Run Run { get; private set; } = null!;
    public TestDevice Device { get; }
    public string DataPath { get; }
    public double FrameTime { get; set; } = 1 / 60.0;

    /// <summary>Everything logged since <see cref="ClearLog"/>, over all launches.</summary>
    public IReadOnlyList<LogEntry> Log => [.. log];

    public IReadOnlyList<string> LogLines => [.. log.Select(entry => entry.Message)];

    public void ClearLog() => log.Clear();

    public string PathOf(string file) => Path.Combine(DataPath, file);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Run.Step(FrameTime);
            ThrowOnFault();
        }
    }

    /// <summary>Plays on for a span of real time.</summary>
    public void RunFor(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime - 1e-6));

    /// <summary>Plays on until a condition holds, and fails when it has not after a span of stepped time.</summary>
    public void RunUntil(
        Func<bool> condition, double timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; !condition(); waited += FrameTime)
        {
            if (waited > timeout) throw new HarnessException($"After {timeout} s this still does not hold: {what}");
            Step();
        }
    }

    /// <summary>Runs an action that must log exactly one exception, and answers that exception.</summary>
    public Exception ExpectException(Action action)
    {
        try
        {
            action();
            ThrowOnFault();
        }
        catch (HarnessException failure) when (failure.InnerException is { } logged)
        {
            ThrowOnFault();
            return logged;
        }

        throw new HarnessException("No exception was logged.");
    }

    /// <summary>Sends the application to the background for a while and brings it back.</summary>
    public void Minimise(double seconds)
    {
        Run.SetPaused(true);
        Run.Step(seconds);
        Run.SetPaused(false);
    }

    /// <summary>Quits and launches again on the same data folder.</summary>
    /// <param name="meanwhile">Runs while the application is closed, for example to damage a file.</param>
    public void Restart(Action? meanwhile = null)
    {
        Run.Quit();
        Crash(meanwhile);
    }

    /// <summary>Like <see cref="Restart"/>, but the application gets no chance to save.</summary>
    public void Crash(Action? meanwhile = null)
    {
        Run.Dispose();
        meanwhile?.Invoke();
        Launch();
    }

    /// <summary>Saves the screen as a PNG file, drawn in software.</summary>
    public void SaveScreenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Screen.Capture().EncodePng(withAlpha: false));
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Run.Quit();
        Directory.Delete(DataPath, recursive: true);
        ThrowOnFault();
    }

    void Launch()
    {
        Run = new Run(options);
        boot?.Invoke();
    }

    void Hear(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Exception is { } exception) faults.Enqueue(exception);
    }

    void ThrowOnFault()
    {
        if (faults.TryDequeue(out var fault)) throw new HarnessException($"The application logged an exception: {fault}", fault);
    }
}
