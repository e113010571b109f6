/*
 * Png is checked by a round trip through its own encoder, by rows filtered by hand, and by damaged
 * files that must give an InvalidDataException. The four pixels of Picture serve as one row of
 * four or as two rows of two.
 */
using System.IO.Compression;

namespace Engine.Tests;

public sealed class PngTests
{
    static readonly Pixel[] Picture =
        [new(10, 20, 30, 255), new(200, 0, 90, 128), new(5, 250, 30, 255), new(100, 100, 100, 100)];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_survives_its_file(bool withAlpha)
    {
        var (width, height, pixels) = Png.Decode(Png.Encode(4, 1, Picture, withAlpha));

        Assert.Equal((4, 1), (width, height));
        Assert.Equal(Picture.Select(pixel => withAlpha ? pixel : pixel with { A = 255 }), pixels);
    }

    /// <summary>
    /// The first byte names the filter and the sums wrap at 256. With filter 1, which adds the
    /// pixel to the left, 250 + 106 = 356 gives 100; with filter 2, which adds the pixel above, 251
    /// + 10 = 261 gives 5.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 5, 250, 30, 255, 95, 106, 70, 101 })]
    [InlineData(new byte[] { 2, 251, 230, 0, 0, 156, 100, 10, 228 })]
    [InlineData(new byte[] { 3, 0, 240, 15, 128, 254, 231, 40, 165 })]
    [InlineData(new byte[] { 4, 251, 230, 0, 0, 156, 106, 10, 228 })]
    public void Each_row_filter_is_undone(byte[] secondRow)
    {
        var data = new MemoryStream();
        // The compressor must be disposed before the length is read, since it writes its last
        // bytes then; leaveOpen keeps data usable afterwards.
        using (var rows = new ZLibStream(data, CompressionLevel.Fastest, leaveOpen: true))
            rows.Write([0, 10, 20, 30, 255, 200, 0, 90, 128, .. secondRow]);
        // The signature takes 8 bytes and the header chunk 25, 33 in all.
        var header = Png.Encode(2, 2, Picture)[..33];

        byte[] file = [.. header, 0, 0, 0, (byte)data.Length, .. "IDAT"u8, .. data.ToArray(), 0, 0, 0, 0];

        Assert.Equal(Picture, Png.Decode(file).Pixels);
    }

    [Fact]
    public void A_file_that_is_cut_short_or_lies_about_its_size_is_refused()
    {
        var file = Png.Encode(2, 2, Picture);
        // Byte 16 is the highest of the width, so 127 claims over two billion columns. Byte 23 is
        // the lowest of the height, and 3 claims a row that the data does not hold.
        byte[][] damaged = [[], file[..33], file[..50], [.. file[..16], 127, .. file[17..]], [.. file[..23], 3, .. file[24..]]];

        Assert.All(damaged, bytes => Assert.Throws<InvalidDataException>(() => Png.Decode(bytes)));
    }
}
