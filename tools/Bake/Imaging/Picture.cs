using SkiaSharp;

namespace Bake.Imaging;

/// <summary>Premultiplied sRGB pixels (red, green, blue, alpha from 0 to 1), counted from the top left.</summary>
sealed partial class Picture(int width, int height)
{
    /// <summary>The least alpha that survives being stored in a byte.</summary>
    const float Visible = 0.5f / byte.MaxValue;

    readonly Vector4[] _pixels = new Vector4[width * height];

    public int Width => width;

    public int Height => height;

    public Vector2 Size => new(width, height);

    public ref Vector4 this[int x, int y] => ref _pixels[y * width + x];

    public static Picture Generate(int width, int height, Func<int, int, Vector4> pixelAt)
    {
        var picture = new Picture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) picture[x, y] = pixelAt(x, y);
        }

        return picture;
    }

    /// <summary>The box around everything visible; one pixel for an empty picture.</summary>
    public SKRectI VisibleBounds()
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (this[x, y].W < Visible) continue;
                (left, top) = (Math.Min(left, x), Math.Min(top, y));
                (right, bottom) = (Math.Max(right, x + 1), Math.Max(bottom, y + 1));
            }
        }

        return right == 0 ? new SKRectI(0, 0, 1, 1) : new SKRectI(left, top, right, bottom);
    }

    /// <summary>A copy of the area, which is transparent where it reaches beyond the picture.</summary>
    public Picture Crop(SKRectI area) => new Picture(area.Width, area.Height).Draw(this, -area.Left, -area.Top);

    public Picture Trim() => Crop(VisibleBounds());

    public Picture Mirror() => Generate(width, height, (x, y) => this[width - 1 - x, y]);

    /// <summary>Lays another picture over this one, with its top left corner at the given pixel. Returns this one.</summary>
    public Picture Draw(Picture over, int left = 0, int top = 0)
    {
        for (var y = Math.Max(0, top); y < Math.Min(height, top + over.Height); y++)
        {
            for (var x = Math.Max(0, left); x < Math.Min(width, left + over.Width); x++)
            {
                var pixel = over[x - left, y - top];
                this[x, y] = pixel + this[x, y] * (1 - pixel.W);
            }
        }

        return this;
    }

    /// <summary>Each new pixel is the mean of the area it covers: exact for supersampling, and it cannot ring.</summary>
    public Picture Resize(int newWidth, int newHeight)
    {
        var rows = Generate(newWidth, height, (x, y) => Mean(x, (float)width / newWidth, width, at => this[at, y]));
        return Generate(newWidth, newHeight, (x, y) => Mean(y, (float)height / newHeight, height, at => rows[x, at]));
    }

    static Vector4 Mean(int index, float span, int count, Func<int, Vector4> pixelAt)
    {
        var (from, to) = (index * span, (index + 1) * span);
        var sum = Vector4.Zero;
        for (var at = (int)from; at < to && at < count; at++) sum += pixelAt(at) * (Math.Min(to, at + 1) - Math.Max(from, at));
        return sum / span;
    }
}
