namespace Bake.Models;

/// <summary>One colour of car or guest, as the four shades that a rendering mixes.</summary>
sealed record Tint(Vector3 Line, Vector3 Shade, Vector3 Base, Vector3 Light)
{
    static readonly Vector3 Ink = Channels(0x161C3C);

    /// <summary>
    /// The game's colours 0 to 7. They stay apart under every kind of colour blindness, largely by lightness, so the shades
    /// keep close to the base. They lean to a neighbouring hue, because plain darkening turns yellow and cyan to mud.
    /// </summary>
    public static readonly IReadOnlyList<Tint> All =
    [
        Of(0x7C0620, 0xBC0105, 0xF34F3C),
        Of(0xBE3606, 0xFC6200, 0xFF962F),
        Of(0xE2AD2C, 0xFCEC58, 0xFFFCB4),
        Of(0x056C5C, 0x0CB175, 0x58E2A0),
        Of(0x35AFD2, 0x88FFFF, 0xD8FFFF),
        Of(0x1A2DA0, 0x3158EF, 0x5981E0),
        Of(0x370B60, 0x600382, 0x9B44C4),
        Of(0xBE3CAC, 0xF975DB, 0xF3A9E5),
    ];

    /// <summary>The grey of a car that has not shown its colour yet.</summary>
    public static readonly Tint Hidden = Of(0x4C5368, 0x7C8494, 0xAEB6C6);

    /// <summary>For models with colours of their own, which only take their outline from the tint.</summary>
    public static readonly Tint Plain = Hidden with { Line = Channels(0x22305C) };

    public static Vector3 Channels(int rgb) => new Vector3(rgb >> 16, (rgb >> 8) & 0xFF, rgb & 0xFF) / 255;

    /// <summary>The sum of the line, shade, base and light colours by the given weights.</summary>
    public Vector3 Mix(Vector4 weights) => Line * weights.X + Shade * weights.Y + Base * weights.Z + Light * weights.W;

    static Tint Of(int shade, int colour, int light) =>
        new(Vector3.Lerp(Ink, Channels(shade), 0.22f), Channels(shade), Channels(colour), Channels(light));
}
