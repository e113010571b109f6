using System.Globalization;

namespace Services;

/// <summary>Small helpers for the texts of log lines and analytics events.</summary>
static class Texts
{
    /// <summary>The placement or item of a request that names none.</summary>
    public const string Default = "default";

    public static string Or(this string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    public static string Cut(this string text, int length) => text.Length > length ? text[..length] : text;

    public static string Upper<T>(this T value) where T : notnull => $"{value}".ToUpperInvariant();

    public static string Lower<T>(this T value) where T : notnull => $"{value}".ToLowerInvariant();

    /// <summary>A number as it reads under every culture.</summary>
    public static string Format<T>(this T number, string? format = null) where T : IFormattable =>
        number.ToString(format, CultureInfo.InvariantCulture);
}
