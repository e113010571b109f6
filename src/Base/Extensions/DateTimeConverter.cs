using System.Globalization;

namespace Base;

/// <summary>Moments from texts, and countdowns as texts.</summary>
public static class DateTimeConverter
{
    static readonly DateTime NoDate = new(1999, 1, 1);

    /// <summary>Reads in the current culture. A text that is no date gives 1 January 1999.</summary>
    public static DateTime ToDateTime(this string? time) =>
        DateTime.TryParse(time, CultureInfo.CurrentCulture, out var moment) ? moment : NoDate;

    /// <summary>"05:09" or "01:05:09", without whole days; empty once the moment has come.</summary>
    public static string ToCountDown(this DateTime pointTime)
    {
        var left = pointTime - Time.LocalNow;
        if (left <= TimeSpan.Zero) return "";
        return left.ToString(left.Hours == 0 ? @"mm\:ss" : @"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }
}
