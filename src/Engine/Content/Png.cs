using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Reads and writes 8-bit RGB and RGBA PNG files. Channels pass unchanged; rows run from the top.</summary>
public static class Png
{
    const byte Rgb = 2, Rgba = 6;
    const int MaxSide = 16384;

    static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(n => CrcOfByte((uint)n))];

    static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <exception cref="InvalidDataException">The bytes are not such a file.</exception>
    public static (int Width, int Height, Pixel[] Pixels) Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < 33 || !file.StartsWith(Signature) || file[24..29] is not [8, Rgb or Rgba, 0, 0, 0])
            throw new InvalidDataException("Not an 8-bit RGB or RGBA PNG file.");

        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(file[16..]), BinaryPrimitives.ReadInt32BigEndian(file[20..]));
        if (width is < 1 or > MaxSide || height is < 1 or > MaxSide) throw new InvalidDataException("Not a possible PNG size.");
        var channels = file[25] == Rgba ? 4 : 3;
        var pixels = GC.AllocateUninitializedArray<Pixel>(width * height);
        using var rows = new ZLibStream(ImageData(file), CompressionMode.Decompress);

        // Each row lies behind one blank pixel, which stands for everything left of the picture.
        var (row, above) = (new byte[(width + 1) * channels], new byte[(width + 1) * channels]);
        for (var y = 0; y < height; y++)
        {
            var filter = rows.ReadByte();
            if (rows.ReadAtLeast(row.AsSpan(channels), width * channels, throwOnEndOfStream: false) < width * channels)
                throw new InvalidDataException("The PNG file is cut short.");
            Unfilter(filter, row, above, channels);
            var target = pixels.AsSpan(y * width, width);
            if (channels == 4) row.AsSpan(4).CopyTo(MemoryMarshal.AsBytes(target));
            else for (var x = 0; x < width; x++) target[x] = new Pixel(row[x * 3 + 3], row[x * 3 + 4], row[x * 3 + 5], 255);
            (row, above) = (above, row);
        }

        return (width, height, pixels);
    }

    public static byte[] Encode(int width, int height, ReadOnlySpan<Pixel> pixels, bool withAlpha = true)
    {
        var channels = withAlpha ? 4 : 3;
        var compressed = new MemoryStream();
        using (var rows = new ZLibStream(compressed, CompressionLevel.Fastest))
        {
            var row = new byte[1 + width * channels];
            for (var y = 0; y < height; y++)
            {
                var source = MemoryMarshal.AsBytes(pixels.Slice(y * width, width));
                for (var x = 0; x < width; x++) source.Slice(x * 4, channels).CopyTo(row.AsSpan(1 + x * channels));
                rows.Write(row);
            }
        }

        var file = new List<byte>();
        file.AddRange(Signature);
        AddChunk(file, "IHDR"u8, [.. BigEndian((uint)width), .. BigEndian((uint)height), 8, withAlpha ? Rgba : Rgb, 0, 0, 0]);
        AddChunk(file, "IDAT"u8, compressed.ToArray());
        AddChunk(file, "IEND"u8, []);
        return [.. file];
    }

    static MemoryStream ImageData(ReadOnlySpan<byte> file)
    {
        var data = new MemoryStream(file.Length);
        for (var rest = file[Signature.Length..]; rest.Length >= 12;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(rest);
            if (length < 0 || length > rest.Length - 12) throw new InvalidDataException("The PNG file is cut short.");
            if (rest[4..].StartsWith("IDAT"u8)) data.Write(rest.Slice(8, length));
            rest = rest[(length + 12)..];
        }

        data.Position = 0;
        return data;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Unfilter(int filter, byte[] row, byte[] above, int step)
    {
        if (filter == 0) return;
        for (var i = step; i < row.Length; i++)
        {
            row[i] += filter switch
            {
                1 => row[i - step],
                2 => above[i],
                3 => (byte)((row[i - step] + above[i]) / 2),
                4 => Paeth(row[i - step], above[i], above[i - step]),
                _ => throw new InvalidDataException("Unknown PNG row filter."),
            };
        }
    }

    static byte Paeth(byte left, byte above, byte corner)
    {
        var (toLeft, toAbove) = (Math.Abs(above - corner), Math.Abs(left - corner));
        var toCorner = Math.Abs(left + above - 2 * corner);
        return toLeft <= toAbove && toLeft <= toCorner ? left : toAbove <= toCorner ? above : corner;
    }

    static void AddChunk(List<byte> file, ReadOnlySpan<byte> type, byte[] data)
    {
        byte[] body = [.. type, .. data];
        var crc = body.Aggregate(uint.MaxValue, (sum, next) => CrcTable[(byte)sum ^ next] ^ sum >> 8);
        file.AddRange([.. BigEndian((uint)data.Length), .. body, .. BigEndian(~crc)]);
    }

    static uint CrcOfByte(uint value)
    {
        for (var bit = 0; bit < 8; bit++) value = (value & 1) != 0 ? 0xEDB88320 ^ value >> 1 : value >> 1;
        return value;
    }

    static byte[] BigEndian(uint value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];
}
