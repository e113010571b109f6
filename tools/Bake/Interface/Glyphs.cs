/*
 * Draws a glyph from its typeface outline in two layers, which differ in how far the shape is
 * fattened. Layer paints it enlarged, shrinks the result and trims it, while the origin keeps
 * marking the start of the baseline. The character sets here also decide what is measured and
 * kerned.
 */
using SkiaSharp;

namespace Bake.Interface;

/// <summary>The characters of the game's font, each as a fill and as the fattened shape that outlines it.</summary>
static class Glyphs
{
    const float CommonPixelsPerEm = 88;
    const float RarePixelsPerEm = 48;
    const float OutlineEms = 0.1f;
    const int Supersampling = 4;

    public static string Ascii { get; } = Range(' ', '~');

    /// <summary>
    /// Must stay below Ascii, since static initializers run in textual order. A character may stand
    /// here only once, because it becomes a dictionary key when the advances are measured.
    /// </summary>
    public static string All { get; } = Ascii + "\u00A0¡£©«°·»¿" + Range('À', 'ÿ') + "–—‘’“”•…€";

    public static IEnumerable<char> Visible => All.Where(character => !char.IsWhiteSpace(character));

    public static Sprite[] Draw(char character) => [Layer(character, "fill", 0), Layer(character, "outline", OutlineEms)];

    static Sprite Layer(char character, string layer, float fattening)
    {
        var em = char.IsAscii(character) || character == '×' ? CommonPixelsPerEm : RarePixelsPerEm;
        using var path = Typeface.Outline(character.ToString(), em);
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // A stroke is centred on its path, so it needs twice the width: at 88 pixels per em it is
        // 17.6 wide to reach 8.8 outwards.
        using var stroke = fill.Clone();
        (stroke.IsStroke, stroke.StrokeJoin, stroke.StrokeWidth) = (true, SKStrokeJoin.Round, 2 * fattening * em);

        var area = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, fattening * em, fattening * em), outwards: true);
        var picture = Picture.Paint(area.Width * Supersampling, area.Height * Supersampling, canvas =>
        {
            canvas.Scale(Supersampling);
            canvas.Translate(-area.Left, -area.Top);
            canvas.DrawPath(path, fill);
            // A stroke of width zero would still draw a hairline.
            if (fattening == 0) return;

            canvas.DrawPath(path, stroke);
            FillCounters(canvas, path, fill);
        }).Resize(area.Width, area.Height);

        return new Sprite($"font/{layer}/{(int)character}", picture, em) { Origin = new(-area.Left, -area.Top) }.Trim();
    }

    /// <summary>The outline nearly closes the holes of 6, 8 and D, and what is left of them would show as specks.</summary>
    static void FillCounters(SKCanvas canvas, SKPath glyph, SKPaint fill)
    {
        // Filled alone, a contour has no other to cut a hole in it.
        foreach (var contour in glyph.ToSvgPathData().Split('M', StringSplitOptions.RemoveEmptyEntries))
        {
            using var path = SKPath.ParseSvgPathData("M" + contour);
            canvas.DrawPath(path, fill);
        }
    }

    static string Range(char first, char last) =>
        string.Concat(Enumerable.Range(first, last - first + 1).Select(code => (char)code));
}
