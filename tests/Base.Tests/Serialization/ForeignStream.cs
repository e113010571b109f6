namespace Base.Tests;

/// <summary>Spells out a stream byte by byte, as some other writer might have made it. The root has the id 1.</summary>
static class ForeignStream
{
    // Kinds of records; the second line holds arrays.
    public const byte SystemClass = 4, Class = 5, OneText = 6, Reference = 9, Null = 10, Nulls = 14;
    public const byte Records = 7, Numbers = 15, Texts = 17;

    // Kinds of members, and of primitives.
    public const byte PrimitiveKind = 0, TextKind = 1, ObjectKind = 2, ClassKind = 4, NumbersKind = 7;
    public const byte Flag = 1, Whole = 8;

    public const int Library = 77;

    const byte Header = 0, End = 11, LibraryRecord = 12;

    public static byte[] Of(params object[] values)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        object[] all = [Header, 1, -1, 1, 0, LibraryRecord, Library, "Elsewhere, Version=3.1.0.0", .. values, End];
        foreach (var value in all) output.Write((dynamic)value);
        return stream.ToArray();
    }
}
