using System.Globalization;
using System.Text.RegularExpressions;

namespace Varnel.Utils;

/// <summary>Splits, reads and shortens texts, the same under every culture.</summary>
public static partial class StringUtils
{
    /// <summary>What a cell that holds no number is read as.</summary>
    public const int Unreadable = -999;

    static readonly (double From, double Unit, string Letter)[] Magnitudes = [(1e9, 1e9, "B"), (1e6, 1e6, "M"), (1e5, 1e3, "K")];

    public static string[] Split(string text, string separator) => text.Split(separator);

    public static string[] SplitParams(string text) => text.Split(',');

    /// <summary>For each part between commas, the number that its digits form, or an empty array.</summary>
    public static List<int[]> GetNumbersFromString(string input) => [.. SplitParams(input).Select(NumberIn)];

    public static string RandomString(string characters, int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => characters[Rng.Range(0, characters.Length)]));

    /// <summary>Halves round to the even neighbour.</summary>
    public static int ConvertExcelToInt(object? input) => (int)Math.Round(ReadCell(input));

    public static float ConvertExcelToFloat(object? input) => (float)ReadCell(input);

    /// <summary>250K, 1.5M, 2B. Numbers of up to five digits are written out.</summary>
    public static string NumericToCurrency(double number)
    {
        var (_, unit, letter) = Magnitudes.FirstOrDefault(magnitude => number >= magnitude.From, (0, 1, ""));
        return (number / unit).ToString(CultureInfo.InvariantCulture) + letter;
    }

    public static string ShortenString(string input, int length) => input.Length > length ? input[..length] + "..." : input;

    static int[] NumberIn(string part)
    {
        var digits = string.Concat(part.Where(char.IsDigit));
        if (int.TryParse(digits, CultureInfo.InvariantCulture, out var number)) return [number];
        Console.WriteLine($"Cannot convert '{digits}' to integer.");
        return [];
    }

    static double ReadCell(object? input)
    {
        var cleaned = NotOfANumber().Replace(Convert.ToString(input, CultureInfo.InvariantCulture) ?? "", "");
        if (double.TryParse(cleaned, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)) return number;
        Log.Warning($"Unable to convert '{cleaned}' to a number.");
        return Unreadable;
    }

    [GeneratedRegex(@"[^\d.-]")]
    private static partial Regex NotOfANumber();
}
