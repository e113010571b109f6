namespace Engine;

/// <summary>
/// One life of the application, from launch to quit. The run owns all state: the static members of the engine and of
/// the game are thin accessors over <see cref="Current"/>, so runs can follow each other or stand side by side.
/// </summary>
public sealed class Run : IDisposable
{
    static readonly AsyncLocal<Run?> current = new();

    readonly DataFolder folder;
    readonly LineFile logFile;
    bool hasEnded;

    /// <exception cref="LaunchException">The data folder cannot be written or is in use.</exception>
    public Run(RunOptions options)
    {
        Options = options;
        folder = new DataFolder(options.DataPath);
        logFile = new LineFile(Path.Combine(options.DataPath, options.LogFileName));
        Random = new Random(options.Seed);
        Logged = options.Logged;
        MakeCurrent();
        Preferences = new PreferenceFile(Path.Combine(options.DataPath, "prefs.json"));
    }

    /// <summary>The run that this code belongs to. It follows calls into the threads and tasks they start.</summary>
    public static Run Current => current.Value ?? throw new InvalidOperationException("No run has been started.");

    /// <inheritdoc cref="RunOptions.Logged"/>
    public event Action<LogEntry>? Logged;

    public RunOptions Options { get; }
    public Device Device => Options.Device;
    public InputQueue Input { get; } = new();
    public bool IsPaused { get; private set; }
    public bool IsQuitRequested { get; internal set; }
    public int TargetFrameRate { get; internal set; } = 60;

    internal Random Random { get; }
    internal PreferenceFile Preferences { get; }
    internal RunLocalSlots Locals { get; } = new();
    internal Clock Clock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal SceneSet Scenes { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal DelayedCalls Calls { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal Mixer Mixer { get; } = new();
    internal PointerRouter Pointer { get; } = new();
    internal FrameComposer Composer { get; } = new();
    internal bool IsInFrame { get; private set; }

    /// <summary>Points the static accessors at this run. Needed only where one thread drives several runs.</summary>
    public void MakeCurrent()
    {
        if (current.Value != this) current.Value = this;
    }

    /// <summary>Plays one frame that took the given real time. A paused run stands still.</summary>
    public void Step(double seconds)
    {
        ObjectDisposedException.ThrowIf(hasEnded, this);
        MakeCurrent();
        if (IsPaused)
        {
            Clock.PassCalendarTime(seconds);
            return;
        }

        IsInFrame = true;
        Clock.BeginFrame(seconds);
        Lifecycle.StartNewcomers();
        Input.BeginFrame();
        Pointer.Route(Input);
        while (Clock.TakeFixedStep()) Lifecycle.Tick(Callback.FixedUpdate);
        Lifecycle.Tick(Callback.Update);
        Calls.Step(Clock);
        Routines.Step(Clock);
        Tweens.Step(Clock);
        Lifecycle.Tick(Callback.LateUpdate);
        Mixer.Step(Clock.RealDelta);
        Layout.RebuildAll();
        if (Device.Renderer is { } renderer) renderer.Draw(Composer.Compose(), target: null);
        Routines.EndFrame(Clock);
        Lifecycle.DestroyDoomed();
        IsInFrame = false;
        Scenes.Step();
        Lifecycle.DestroyDoomed();
    }

    /// <summary>The application goes to the background or returns from it.</summary>
    public void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused || hasEnded) return;
        MakeCurrent();
        IsPaused = isPaused;
        Mixer.SetSuspended(isPaused);
        Lifecycle.Broadcast(isPaused ? Callback.Pause : Callback.Resume);
        if (isPaused) Preferences.Save();
    }

    /// <summary>Ends the run in good order: quit callbacks, the preferences, then every object's destruction.</summary>
    public void Quit()
    {
        if (hasEnded) return;
        MakeCurrent();
        Lifecycle.Broadcast(Callback.Quit);
        Preferences.Save();
        Scenes.DestroyEverything();
        Preferences.Save();
        Dispose();
    }

    /// <summary>Releases what the run holds. Without <see cref="Quit"/> before it, this is what a crash leaves behind.</summary>
    public void Dispose()
    {
        if (hasEnded) return;
        hasEnded = true;
        Mixer.StopAll();
        Locals.Dispose();
        logFile.Dispose();
        folder.Dispose();
        if (current.Value == this) current.Value = null;
    }

    internal void Write(LogEntry entry)
    {
        logFile.Append($"{Time.LocalNow:s} {entry.Level}: {entry.Message}");
        Logged?.Invoke(entry);
    }
}
