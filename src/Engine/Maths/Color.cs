using System.Globalization;

namespace Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a web colour's name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        if (text is not ['#', .. var digits])
        {
            var named = System.Drawing.Color.FromName(text.ToString());
            if (named.IsKnownColor) color = Hex((uint)named.ToArgb(), named.A / 255f);
            return named.IsKnownColor;
        }

        if (digits.Length is not (3 or 4 or 6 or 8)) return false;
        var width = digits.Length > 4 ? 2 : 1;
        Span<float> channels = [1, 1, 1, 1];
        for (var i = 0; i * width < digits.Length; i++)
        {
            if (!byte.TryParse(digits.Slice(i * width, width), NumberStyles.AllowHexSpecifier, null, out var level)) return false;
            channels[i] = level / (width == 2 ? 255f : 15f);
        }

        color = new Color(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    /// <summary>RRGGBB or RRGGBBAA, in capitals.</summary>
    public string ToHex(bool withAlpha = false)
    {
        ReadOnlySpan<byte> levels = [Pixel.Level(R), Pixel.Level(G), Pixel.Level(B), Pixel.Level(A)];
        return Convert.ToHexString(withAlpha ? levels : levels[..3]);
    }

    /// <summary>The same colour, more transparent by a factor.</summary>
    public Color Fade(float factor) => this with { A = A * factor };
}

/// <summary>A colour as textures and vertices hold it: a byte a channel, alpha premultiplied.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public static Pixel From(Color color) =>
        new(Level(color.R * color.A), Level(color.G * color.A), Level(color.B * color.A), Level(color.A));

    public Color ToColor() => A == 0 ? Color.Clear : new Color(R / (float)A, G / (float)A, B / (float)A, A / 255f);

    internal static byte Level(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
