using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Base;

/// <summary>
/// Plain records as [MS-NRBF] streams: all their fields but events and <c>[NonSerialized]</c> ones, holding numbers, texts,
/// dates, enumerations, arrays, lists, dictionaries and further records of exactly the declared type.
/// </summary>
public static class ObjectSerializer
{
    /// <exception cref="SerializationException">The value is absent, or holds something that could not be read back.</exception>
    public static byte[] Serialize(object? value)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        try
        {
            new GraphWriter(output).Write(value ?? throw new SerializationException("There is no object to write."));
        }
        catch (ArgumentException failure)
        {
            throw new SerializationException(failure.Message, failure);
        }

        if (stream.Length > SafeFile.MaxSize) throw new SerializationException("The object is too large.");
        return stream.ToArray();
    }

    /// <summary>
    /// Builds a <typeparamref name="T"/> and the types that its fields declare, never a type that the stream names. No
    /// constructor runs: a member that the stream lacks stays zero, and one that the type lacks is skipped.
    /// </summary>
    /// <exception cref="SerializationException">The bytes are damaged or hold something else.</exception>
    public static T Deserialize<T>(byte[] bytes)
    {
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            var graph = new GraphReader(bytes.Length).Read(NrbfDecoder.Decode(stream), typeof(T));
            return graph is T value ? value : throw new SerializationException($"The stream holds no {typeof(T).Name}.");
        }
        catch (Exception failure) when (failure is not (SerializationException or OutOfMemoryException))
        {
            // The decoder answers damage with exceptions of many kinds.
            throw new SerializationException(failure.Message, failure);
        }
    }
}
