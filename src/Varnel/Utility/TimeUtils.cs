using static System.FormattableString;

namespace Varnel.Utils;

/// <summary>Delayed tasks, epoch clocks and the texts of durations.</summary>
public static class TimeUtils
{
    public delegate void Task();

    const int Minute = 60, Hour = 60 * Minute, Day = 24 * Hour, MonthsPerYear = 12;

    static readonly RunLocal<float> yearLength = new();

    /// <summary>The length of a year for the conversions here; 0 until it is set.</summary>
    public static float secPerYear => yearLength.Value;

    public static double SystemTimeInMilliseconds => (Time.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    // By the local clock, so it is off the universal count by the zone's offset.
    static TimeSpan SinceLocalEpoch => Time.LocalNow - DateTime.UnixEpoch;

    /// <summary>Runs a task after a delay, unless the component's object is switched off or destroyed first.</summary>
    public static Routine DoDelay(this Component behaviour, float delay, Task task, bool unscaleTime = false) =>
        behaviour.StartRoutine(RunAfter(unscaleTime ? Wait.RealSeconds(delay) : Wait.Seconds(delay), task));

    public static double GetCurrentTime() => SinceLocalEpoch.TotalSeconds;

    public static double GetCurrentTimeInDays() => SinceLocalEpoch.TotalDays;

    public static double GetCurrentTimeInMills() => SinceLocalEpoch.TotalMilliseconds;

    /// <summary>Only the seconds of the span since then, 0 to 59, without its minutes.</summary>
    public static int GetSecondElapsed(DateTime prevDate) => (Time.LocalNow - prevDate).Seconds;

    public static float HoursToSeconds(float value) => value * Hour;

    public static void SetSecPerYear(float value) => yearLength.Value = value;

    public static float YearsToSec(float years) => secPerYear * years;

    public static float SecToYears(float value) => value / secPerYear;

    public static float SecToMos(float value) => SecToYears(value) * MonthsPerYear;

    /// <summary>A countdown in its two largest units: "1d 23h", "1h 0m", "0m 59s". Despite the name it takes seconds.</summary>
    public static string MinutesToHours(double value) => (long)value switch
    {
        >= Day and var s => Invariant($"{s / Day}d {s % Day / Hour}h"),
        >= Hour and var s => Invariant($"{s / Hour}h {s % Hour / Minute}m"),
        var s => Invariant($"{s % Hour / Minute}m {s % Minute}s"),
    };

    /// <summary>"1h 2m 5s", with the days in front when there are any.</summary>
    public static string SecondsToHours(double value)
    {
        var span = TimeSpan.FromMilliseconds(Math.Round(value * TimeSpan.MillisecondsPerSecond, MidpointRounding.AwayFromZero));
        var withinDay = Invariant($"{span.Hours}h {span.Minutes}m {span.Seconds}s");
        return span.Days == 0 ? withinDay : Invariant($"{span.Days}d {withinDay}");
    }

    /// <summary>A stopwatch: "01:15.50".</summary>
    public static string FormatSeconds(float elapsed)
    {
        var (seconds, hundredths) = Math.DivRem((int)(elapsed * 100), 100);
        return Invariant($"{seconds / Minute:00}:{seconds % Minute:00}.{hundredths:00}");
    }

    /// <summary>A clock: "01:02:05". It does not go below zero.</summary>
    public static string ConvertIntToTimeHH_MM_SS(int duration)
    {
        var seconds = Math.Max(0, duration);
        return Invariant($"{seconds / Hour:00}:{seconds % Hour / Minute:00}:{seconds % Minute:00}");
    }

    static IEnumerator<Wait> RunAfter(Wait wait, Task task)
    {
        yield return wait;
        task();
    }
}
