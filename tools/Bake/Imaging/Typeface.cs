using SkiaSharp;

namespace Bake.Imaging;

/// <summary>Open Sans ExtraBold, as outlines, so that no machine's fonts or hinting show in the result.</summary>
static class Typeface
{
    public static SKTypeface Face { get; } =
        SKTypeface.FromStream(typeof(Typeface).Assembly.GetManifestResourceStream("typeface.ttf"));

    public static SKFont Font(float size) =>
        new(Face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    /// <summary>The outline of a line of text whose baseline starts at the origin.</summary>
    public static SKPath Outline(string text, float size)
    {
        using var font = Font(size);
        return font.GetTextPath(text, SKPoint.Empty);
    }
}
