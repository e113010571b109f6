using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bake.Imaging;

// The ways to and from Skia, which draws vectors and encodes files.
sealed partial class Picture
{
    const int Channels = 4;

    /// <summary>A picture of whatever is drawn on a transparent canvas.</summary>
    public static Picture Paint(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);

        var picture = new Picture(width, height);
        var bytes = bitmap.GetPixelSpan();
        var channels = MemoryMarshal.Cast<Vector4, float>(picture._pixels.AsSpan());
        for (var index = 0; index < channels.Length; index++) channels[index] = bytes[index] / (float)byte.MaxValue;
        return picture;
    }

    public SKImage ToImage() => ToImage(SKAlphaType.Premul);

    /// <summary>An ordinary PNG file, with straight alpha.</summary>
    public byte[] ToPng() => Encode(SKAlphaType.Premul);

    /// <summary>A PNG file that holds the premultiplied values: calling them straight stops the encoder dividing.</summary>
    public byte[] ToPremultipliedPng() => Encode(SKAlphaType.Unpremul);

    byte[] Encode(SKAlphaType declared)
    {
        using var image = ToImage(declared);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    SKImage ToImage(SKAlphaType declared)
    {
        var bytes = new byte[_pixels.Length * Channels];
        for (var index = 0; index < _pixels.Length; index++)
        {
            var alpha = Math.Clamp(_pixels[index].W, 0, 1);
            var pixel = Vector4.Clamp(_pixels[index], Vector4.Zero, new Vector4(alpha)) * byte.MaxValue;
            for (var channel = 0; channel < Channels; channel++)
                bytes[index * Channels + channel] = (byte)(pixel[channel] + 0.5f);
        }

        return SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888, declared), bytes);
    }
}
