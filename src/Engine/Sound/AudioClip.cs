namespace Engine;

/// <summary>A sound. The engine needs only its length; a speaker reads its file.</summary>
public sealed class AudioClip(float length) : Asset
{
    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>The WAV file; a clip without one is silence.</summary>
    public string? FilePath { get; private init; }

    internal static AudioClip FromFile(string path)
    {
        const int RiffHeaderSize = 12, BytesPerSecondOffset = 8;
        using var reader = new BinaryReader(File.OpenRead(path));
        var bytesPerSecond = 0;
        for (long chunk = RiffHeaderSize; ;)
        {
            reader.BaseStream.Position = chunk;
            var (type, size) = (reader.ReadBytes(4), reader.ReadUInt32());
            if (type.AsSpan().SequenceEqual("data"u8)) return new AudioClip(size / (float)bytesPerSecond) { FilePath = path };
            if (type.AsSpan().SequenceEqual("fmt "u8))
            {
                reader.BaseStream.Position += BytesPerSecondOffset;
                bytesPerSecond = reader.ReadInt32();
            }

            chunk += 8 + size + size % 2;
        }
    }
}
