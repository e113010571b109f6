using System.Diagnostics;

namespace Varnel;

/// <summary>One labelled measurement.</summary>
public sealed class PerforInfo(string label)
{
    public string label { get; } = label;

    /// <summary>A high-resolution time stamp.</summary>
    public long startTime { get; private set; }

    public void StartTest(string label) => startTime = Stopwatch.GetTimestamp();

    /// <summary>The time since the start. Nothing is kept, so it may be asked again.</summary>
    public TimeSpan StopTest() => Stopwatch.GetElapsedTime(startTime);
}

/// <summary>A stopwatch for one piece of code at a time.</summary>
public sealed class Performance : GameFrameworkComponent
{
    public string? _label;
    public long _startTime;

    public PerforInfo? info { get; private set; }

    public void StartTest(string label)
    {
        info = new PerforInfo(label);
        info.StartTest(label);
    }

    /// <summary>The time since <see cref="StartTest"/>; zero when there was none.</summary>
    public TimeSpan StopTest() => info?.StopTest() ?? TimeSpan.Zero;
}
