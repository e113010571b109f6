/*
 * Keeps one table, filled by Row, that gives each bare type its one-byte code and the action that
 * writes its value. Has is the question to ask first: CodeOf and Write index the table and throw
 * KeyNotFoundException for a type without a row.
 */
using System.Globalization;

namespace Base;

/// <summary>The values that a stream holds bare, without a record around them.</summary>
static class Primitives
{
    /// <summary>
    /// Ticks stay below 2^62, which leaves the top two bits for the Kind: Utc, 1, sets bit 62, and
    /// Local, 2, sets bit 63 and so makes the number negative.
    /// </summary>
    const int DateKindShift = 62;

    static readonly Dictionary<Type, (byte Code, Action<BinaryWriter, object> Write)> Table = new(
    [
        Row<bool>(1, (output, value) => output.Write(value)),
        Row<byte>(2, (output, value) => output.Write(value)),
        Row<char>(3, (output, value) => output.Write(value)),
        Row<decimal>(5, (output, value) => output.Write(value.ToString(CultureInfo.InvariantCulture))),
        Row<double>(6, (output, value) => output.Write(value)),
        Row<short>(7, (output, value) => output.Write(value)),
        Row<int>(8, (output, value) => output.Write(value)),
        Row<long>(9, (output, value) => output.Write(value)),
        Row<sbyte>(10, (output, value) => output.Write(value)),
        Row<float>(11, (output, value) => output.Write(value)),
        Row<TimeSpan>(12, (output, value) => output.Write(value.Ticks)),
        Row<DateTime>(13, (output, value) => output.Write(value.Ticks | (long)value.Kind << DateKindShift)),
        Row<ushort>(14, (output, value) => output.Write(value)),
        Row<uint>(15, (output, value) => output.Write(value)),
        Row<ulong>(16, (output, value) => output.Write(value)),
    ]);

    public static bool Has(Type type) => Table.ContainsKey(type);

    /// <summary>Whether the decoder hands out arrays of this type ready made.</summary>
    public static bool HasOrIsText(Type type) => Has(type) || type == typeof(string);

    public static byte CodeOf(Type type) => Table[type].Code;

    /// <summary>
    /// Looks up the runtime type, so a boxed enumeration finds no row even where its underlying
    /// type has one.
    /// </summary>
    public static void Write(BinaryWriter output, object value) => Table[value.GetType()].Write(output, value);

    /// <summary>
    /// The cast unboxes and needs exactly T, which Write's lookup by runtime type ensures.
    /// </summary>
    static KeyValuePair<Type, (byte, Action<BinaryWriter, object>)> Row<T>(byte code, Action<BinaryWriter, T> write) =>
        new(typeof(T), (code, (output, value) => write(output, (T)value)));
}
