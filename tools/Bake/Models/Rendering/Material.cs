namespace Bake.Models;

/// <summary>What a surface is made of.</summary>
/// <param name="Colour">Its own colour; none for a surface that takes the <see cref="Tint"/> of the picture.</param>
/// <param name="Gloss">The strength of its glint.</param>
/// <param name="Glow">How far it keeps its colour in the shade, from 0 to 1.</param>
/// <param name="Tone">For a tinted surface: lighter above 0, darker below.</param>
sealed record Material(Vector3? Colour, float Gloss = 0.25f, float Glow = 0, float Tone = 0)
{
    public static readonly Material Paint = new(null, Gloss: 0.55f);
    public static readonly Material LightPaint = Paint with { Tone = 0.2f };
    public static readonly Material DarkPaint = Paint with { Tone = -0.45f, Gloss = 0.2f };
    public static readonly Material White = Of(0xFFFFFF) with { Glow = 0.35f };
    public static readonly Material Cream = Of(0xFFF6E4) with { Glow = 0.2f };
    public static readonly Material Chrome = Of(0xE9EFFA) with { Gloss = 0.6f, Glow = 0.25f };
    public static readonly Material Rubber = Of(0x2E3348);
    public static readonly Material Ink = Of(0x1B2244) with { Gloss = 0, Glow = 1 };
    public static readonly Material Glass = Of(0x2A4C8C) with { Gloss = 0.5f, Glow = 0.7f };
    public static readonly Material Reflection = Of(0x8CCBF7) with { Glow = 0.8f };
    public static readonly Material Headlamp = Of(0xFFF7C2) with { Glow = 1 };
    public static readonly Material TailLamp = Of(0xFF5A4A) with { Glow = 0.9f };

    public static Material Of(int rgb) => new(Tint.Channels(rgb));
}
