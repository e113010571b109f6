namespace Engine;

/// <summary>The state behind <see cref="Time"/>. Totals are doubles, so a day of play loses no frame to rounding.</summary>
sealed class Clock
{
    /// <summary>Waits this close to their end are over: sixty sixtieths of a second make a second.</summary>
    public const double Tolerance = 1e-6;

    static readonly DateTimeOffset FirstDay = new(2026, 6, 1, 12, 0, 0, TimeSpan.FromHours(2));

    double calendarSeconds;
    double fixedBacklog;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public double FixedNow => Now - fixedBacklog;
    public double FixedRealNow => RealNow - (Scale > 0 ? fixedBacklog / Scale : 0);
    public long Frame { get; private set; }
    public DateTimeOffset SteppedCalendar => FirstDay.AddSeconds(calendarSeconds);

    public void PassCalendarTime(double seconds) => calendarSeconds += seconds;

    public void BeginFrame(double seconds)
    {
        PassCalendarTime(seconds);
        var real = Math.Clamp(seconds, 0, Time.MaxFrame);
        var game = real * Scale;
        (RealDelta, Delta) = ((float)real, (float)game);
        RealNow += real;
        Now += game;
        fixedBacklog += game;
        Frame++;
    }

    public bool TakeFixedStep()
    {
        if (fixedBacklog < Time.FixedDelta - Tolerance) return false;
        fixedBacklog -= Time.FixedDelta;
        return true;
    }
}
