using Svg.Skia;

namespace Bake.Imaging;

/// <summary>Turns SVG into pictures. A drawing's size is the width and height of its root element, times the scale.</summary>
static class SvgArt
{
    /// <summary>Skia's own edges show steps on shallow curves, and seams where two shapes share an edge.</summary>
    const int Supersampling = 3;

    static readonly Lock Parser = new();

    /// <summary>The text of <c>Art/{name}.svg</c>.</summary>
    public static string Read(string name) => File.ReadAllText(Path.Combine(Folders.Art, name + ".svg"));

    /// <summary>The picture of <c>Art/{name}.svg</c>.</summary>
    public static Picture Load(string name, float scale = 1) => Render(Read(name), scale);

    public static Picture Render(string text, float scale = 1)
    {
        using var svg = new SKSvg();
        lock (Parser) svg.FromSvg(text);
        var drawing = svg.Picture ?? throw new InvalidDataException($"Not a drawing: {text}");
        var width = (int)MathF.Round(drawing.CullRect.Width * scale);
        var height = (int)MathF.Round(drawing.CullRect.Height * scale);

        return Picture.Paint(width * Supersampling, height * Supersampling, canvas =>
        {
            canvas.Scale(width * Supersampling / drawing.CullRect.Width, height * Supersampling / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        }).Resize(width, height);
    }
}
