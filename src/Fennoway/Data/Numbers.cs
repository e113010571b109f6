using System.Globalization;

namespace Fennoway;

/// <summary>Numbers as labels and analytics want them.</summary>
static class Numbers
{
    /// <summary>Plain decimal digits, the same under every culture.</summary>
    public static string ToDigits(this int number, string? format = null) =>
        number.ToString(format, CultureInfo.InvariantCulture);
}
