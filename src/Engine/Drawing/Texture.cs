namespace Engine;

/// <summary>A picture in memory. Pixel and texture coordinates count from its bottom left corner.</summary>
public sealed class Texture : Asset
{
    readonly Lock gate = new();
    string? file;
    Pixel[]? pixels;

    /// <summary>A transparent picture that can be painted on or drawn into.</summary>
    public Texture(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    public int Width { get; }
    public int Height { get; }

    /// <summary>Shows hard pixels when enlarged.</summary>
    public bool IsPointFiltered { get; set; }

    /// <summary>Coordinates beyond 0 to 1 repeat the picture instead of stretching its edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>A baked sprite page: never changed, and drawn with mipmaps.</summary>
    public bool IsPage => file is not null;

    /// <summary>What a page shares with the other pages of its content.</summary>
    public Sheet? Sheet { get; internal set; }

    /// <summary>In the sheet's pixels, from its top left corner.</summary>
    public Rect PlaceOnSheet { get; internal set; }

    /// <summary>Rises with every <see cref="Apply"/>, so that a renderer knows when its copy is out of date.</summary>
    public int Revision { get; private set; }

    /// <summary>The pixels, row by row from the top.</summary>
    public Pixel[] Pixels
    {
        get
        {
            lock (gate) return pixels ??= file is null ? new Pixel[Width * Height] : Png.Decode(File.ReadAllBytes(file)).Pixels;
        }
    }

    /// <summary>Draws a list into a new texture, stretched to its size.</summary>
    public static Texture Render(DrawList list, int width, int height)
    {
        var texture = new Texture(width, height);
        var renderer = Run.Current.Device.Renderer ?? SoftwareRenderer.Shared;
        renderer.Draw(list, texture);
        renderer.ReadBack(texture);
        return texture;
    }

    /// <summary>Reads an ordinary PNG file, whose alpha is straight.</summary>
    /// <exception cref="InvalidDataException">The bytes are not such a file.</exception>
    public static Texture FromPng(ReadOnlySpan<byte> file)
    {
        var (width, height, straight) = Png.Decode(file);
        var pixels = Array.ConvertAll(straight, p => Pixel.From((p with { A = 255 }).ToColor().Fade(p.A / 255f)));
        return new Texture(width, height) { pixels = pixels };
    }

    /// <summary>Draws a sprite into a new texture, stretched to its size.</summary>
    public static Texture Render(Sprite sprite, int width, int height)
    {
        var (list, area) = (new DrawList(), new Rect(0, 0, width, height));
        list.Begin(area.Size, Color.Clear);
        new Brush(list, Matrix3x2.Identity, area).Paint(sprite, area, Color.White);
        return Render(list, width, height);
    }

    public Color GetPixel(int x, int y) => Pixels[IndexOf(x, y)].ToColor();

    /// <summary>The change shows after <see cref="Apply"/>.</summary>
    public void SetPixel(int x, int y, Color color) => Pixels[IndexOf(x, y)] = Pixel.From(color);

    public void Fill(Color color) => Array.Fill(Pixels, Pixel.From(color));

    public void Apply() => Revision++;

    /// <summary>Frees a page's pixels once a renderer holds its own copy; they are decoded again if they are needed.</summary>
    public void ReleasePagePixels()
    {
        lock (gate) pixels = IsPage ? null : pixels;
    }

    /// <summary>A copy of the pixels with straight alpha, as files and the system take them.</summary>
    public Pixel[] StraightPixels() => Array.ConvertAll(Pixels, Straighten);

    public byte[] EncodePng(bool withAlpha = true) => Png.Encode(Width, Height, StraightPixels(), withAlpha);

    internal static Texture FromPage(string file, int width, int height) =>
        new(width, height) { file = file, Name = Path.GetFileNameWithoutExtension(file) };

    static Pixel Straighten(Pixel pixel) =>
        pixel.A == 255 ? pixel : Pixel.From(pixel.ToColor() with { A = 1 }) with { A = pixel.A };

    int IndexOf(int x, int y) => (uint)x < Width && (uint)y < Height
        ? (Height - 1 - y) * Width + x
        : throw new ArgumentOutOfRangeException(nameof(x), $"({x}, {y}) lies outside {Width} x {Height} pixels.");
}
