namespace Engine;

/// <summary>The run's clocks, in seconds. Game time follows <see cref="Scale"/>; real time ignores it.</summary>
public static class Time
{
    /// <summary>The most that one frame advances the clocks, so that a stall never leaps the game.</summary>
    public const float MaxFrame = 0.1f;

    public const float FixedDelta = 0.02f;

    public static float Delta => Run.Current.Clock.Delta;
    public static float RealDelta => Run.Current.Clock.RealDelta;

    /// <summary>Game time since the run began.</summary>
    public static double Now => Run.Current.Clock.Now;

    /// <summary>Real time since the run began.</summary>
    public static double RealNow => Run.Current.Clock.RealNow;

    /// <summary>The game time of the latest fixed step.</summary>
    public static double FixedNow => Run.Current.Clock.FixedNow;

    /// <summary>The real time of the latest fixed step.</summary>
    public static double FixedRealNow => Run.Current.Clock.FixedRealNow;

    public static long Frame => Run.Current.Clock.Frame;

    public static float Scale
    {
        get => Run.Current.Clock.Scale;
        set => Run.Current.Clock.Scale = Math.Max(0, value);
    }

    public static DateTime LocalNow => Calendar.DateTime;
    public static DateTime UtcNow => Calendar.UtcDateTime;

    static DateTimeOffset Calendar => Run.Current.Device.WallClock?.GetLocalNow() ?? Run.Current.Clock.SteppedCalendar;
}
