/*
 * Writes the RIFF header and then the samples through one BinaryWriter, whose little-endian output
 * is what WAV expects. The order of the writes is the file format.
 */
namespace Bake.Sound;

/// <summary>Encodes a track as a mono WAV file of 16-bit samples.</summary>
static class WaveFile
{
    /// <summary>
    /// The bytes after the RIFF size field and before the samples: 4 + 8 + 16 + 8.
    /// </summary>
    const int HeaderBytes = 36;
    const int FormatBytes = 16;
    const short Pcm = 1;
    const short Channels = 1;
    const short SampleBytes = sizeof(short);

    /// <exception cref="OverflowException">The track would clip.</exception>
    public static byte[] Encode(Track track)
    {
        var dataBytes = track.Samples.Length * SampleBytes;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Track.Rate);
        writer.Write(Track.Rate * SampleBytes);
        writer.Write(SampleBytes);
        writer.Write((short)(SampleBytes * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // A sample of 1 becomes 32767; checked makes a louder one throw instead of wrapping round.
        foreach (var sample in track.Samples) writer.Write(checked((short)Math.Round(sample * short.MaxValue)));
        return stream.ToArray();
    }
}
