using System.Runtime.Serialization;

namespace Base;

/// <summary>
/// Plain records as [MS-NRBF] streams: all their fields but events and <c>[NonSerialized]</c> ones, holding numbers, texts,
/// dates, enumerations, arrays, lists, dictionaries and further records.
/// </summary>
public static class ObjectSerializer
{
    /// <exception cref="SerializationException">The value is absent, or holds something that could not be read back.</exception>
    public static byte[] Serialize(object? value) => throw new SerializationException("Not yet.");

    /// <summary>
    /// Builds a <typeparamref name="T"/> and the types that its fields declare, never a type that the stream names. No
    /// constructor runs: a member that the stream lacks stays zero, and one that the type lacks is skipped.
    /// </summary>
    /// <exception cref="SerializationException">The bytes are damaged or hold something else.</exception>
    public static T Deserialize<T>(byte[] bytes) => throw new SerializationException("Not yet.");
}
