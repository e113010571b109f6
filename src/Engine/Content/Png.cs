/*
 * Converts between PNG bytes and arrays of Pixel. Decode checks the header, joins the compressed
 * data with ImageData, then inflates one row at a time and has PngFilters undo its filter with the
 * help of the row above. Encode goes the other way, writing unfiltered rows into a single data
 * chunk, and AddChunk seals each chunk with a checksum from CrcTable.
 */
using System.Buffers.Binary;
using System.IO.Compression;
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
        // 33 bytes are the signature's 8 and the header chunk's 25. Bytes 24 to 28 hold bit depth,
        // colour type, compression, filter method and interlacing, so interlaced files are
        // refused.
        if (file.Length < 33 || !file.StartsWith(Signature) || file[24..29] is not [8, Rgb or Rgba, 0, 0, 0])
            throw new InvalidDataException("Not an 8-bit RGB or RGBA PNG file.");

        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(file[16..]), BinaryPrimitives.ReadInt32BigEndian(file[20..]));
        // The limit also keeps width * height within an int: 16384 * 16384 is 268,435,456.
        if (width is < 1 or > MaxSide || height is < 1 or > MaxSide) throw new InvalidDataException("Not a possible PNG size.");
        var channels = file[25] == Rgba ? 4 : 3;
        var pixels = GC.AllocateUninitializedArray<Pixel>(width * height);
        using var rows = new ZLibStream(ImageData(file), CompressionMode.Decompress);

        // The extra byte at the start of each row names its filter.
        var row = new byte[1 + width * channels];
        // The first row has none above it, which the format counts as zeros.
        Span<Pixel> above = new Pixel[width];
        for (var y = 0; y < height; y++)
        {
            if (rows.ReadAtLeast(row, row.Length, throwOnEndOfStream: false) < row.Length)
                throw new InvalidDataException("The PNG file is cut short.");
            var target = pixels.AsSpan(y * width, width);
            if (channels == 4) row.AsSpan(1).CopyTo(MemoryMarshal.AsBytes(target));
            else for (var x = 0; x < width; x++) target[x] = new Pixel(row[x * 3 + 1], row[x * 3 + 2], row[x * 3 + 3], 0);
            PngFilters.Undo(row[0], target, above);
            above = target;
        }

        // Alpha waits until the rows are all done: a 255 set earlier would enter the sums for the
        // next row.
        for (var i = 0; channels == 3 && i < pixels.Length; i++) pixels[i] = pixels[i] with { A = 255 };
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
                // row[0] stays 0, which means no filter; without alpha the fourth byte of each
                // pixel is left out.
                for (var x = 0; x < width; x++) source.Slice(x * 4, channels).CopyTo(row.AsSpan(1 + x * channels));
                rows.Write(row);
            }
        }

        var file = new List<byte>();
        file.AddRange(Signature);
        AddChunk(file, "IHDR"u8, [.. BigEndian((uint)width), .. BigEndian((uint)height), 8, withAlpha ? Rgba : Rgb, 0, 0, 0]);
        // The using block has closed rows by now, which writes out the end of the compressed
        // stream.
        AddChunk(file, "IDAT"u8, compressed.ToArray());
        AddChunk(file, "IEND"u8, []);
        return [.. file];
    }

    static MemoryStream ImageData(ReadOnlySpan<byte> file)
    {
        var data = new MemoryStream(file.Length);
        // A chunk has 12 bytes besides its data: length, type and checksum. The image may be split
        // over several IDAT chunks, which together form one compressed stream.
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

    static void AddChunk(List<byte> file, ReadOnlySpan<byte> type, byte[] data)
    {
        byte[] body = [.. type, .. data];
        // The checksum covers type and data but not the length. It starts from all ones and is
        // inverted at the end; the shift binds tighter than ^.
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
