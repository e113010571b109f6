using System.Globalization;

namespace Base;

/// <summary>Turns display texts into analytics identifiers.</summary>
public static class StringExtend
{
    const string Ellipsis = "...";

    /// <summary>"Daily Bonus-Claim" gives "daily_bonus_claim". A text that is too long is cut and ends in dots.</summary>
    public static string RegexToId(this string? value, int maxLength = 40)
    {
        if (string.IsNullOrEmpty(value)) return "";
        if (value.Length > maxLength) value = value[..Math.Max(0, maxLength - Ellipsis.Length)] + Ellipsis;

        // Turkish lowers "I" to the dotless "ı".
        return value.ToLower(CultureInfo.CurrentCulture).Replace(' ', '_').Replace('-', '_').Replace('ı', 'i');
    }
}
