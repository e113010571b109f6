using System.Globalization;

namespace Varnel;

public static partial class Extensions
{
    public static Vector3 WithX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 WithY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector3 With(this Vector3 v, float? x = null, float? y = null, float? z = null) =>
        new(x ?? v.X, y ?? v.Y, z ?? v.Z);

    public static Vector3 Add(this Vector3 v, float x = 0, float y = 0, float z = 0) => v + new Vector3(x, y, z);

    /// <summary>The unit vector from one point to another, or zero when they are as good as the same.</summary>
    public static Vector3 DirectionTo(this Vector3 source, Vector3 destination) => (destination - source).Direction();

    /// <summary>Carries a value from the first range over to the second, also beyond their ends.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    /// <summary>Drops whole turns, and writes an angle above 180 degrees as a negative one.</summary>
    public static float WrapAngle(this float angle)
    {
        var rest = angle % 360;
        return rest > 180 ? rest - 360 : rest;
    }

    /// <summary>Reads a whole number whose digits may be grouped by blanks; -1 when it is none.</summary>
    public static int ConvertExcelToInt(this string input)
    {
        var digits = input.Replace(" ", "", StringComparison.Ordinal);
        if (int.TryParse(digits, CultureInfo.InvariantCulture, out var number)) return number;
        Log.Warning($"Unable to convert '{digits}' to an integer.");
        return -1;
    }
}
