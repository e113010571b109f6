using System.Reflection;

namespace Varnel.Utils;

/// <summary>Lists, reads and draws the values of an enumeration.</summary>
public static class EnumUtils
{
    static readonly RunLocal<Random> m_random = new(Rng.Fork);

    public static int GetLength<T>() where T : struct, Enum => Enum.GetValues<T>().Length;

    public static string? GetName<T>(T value) where T : struct, Enum => Enum.GetName(value);

    /// <summary>In the order of their declaration, not of their numbers.</summary>
    public static T[] GetValues<T>() where T : struct, Enum =>
    [
        .. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static)
            .OrderBy(field => field.MetadataToken)
            .Select(field => (T)field.GetValue(null)!),
    ];

    public static bool IsEnum<T>(string text) where T : struct, Enum => TryParse<T>(text, out _);

    /// <exception cref="ArgumentException">The text names no value.</exception>
    public static T Parse<T>(string text, bool ignoreCase = false) where T : struct, Enum => Enum.Parse<T>(text, ignoreCase);

    public static T Random<T>() where T : struct, Enum => RandomAt(GetValues<T>());

    /// <summary>The default value for an empty collection.</summary>
    public static T RandomAt<T>(IEnumerable<T> collection) where T : struct, Enum =>
        collection.OrderBy(_ => m_random.Value.Next()).FirstOrDefault();

    public static T ToObject<T>(int value) where T : struct, Enum => (T)Enum.ToObject(typeof(T), value);

    /// <summary>Ignores case.</summary>
    public static bool TryParse<T>(string text, out T value) where T : struct, Enum => TryParse(text, true, out value);

    public static bool TryParse<T>(string text, bool ignoreCase, out T value) where T : struct, Enum =>
        Enum.TryParse(text, ignoreCase, out value);
}
