namespace Bake.Models;

/// <summary>A pixel whose tint is still open. Shading is linear in the tint, so samples can be averaged without it.</summary>
/// <param name="Colour">The premultiplied colour and the alpha that are the same in every tint.</param>
/// <param name="Shades">The weights of the tint's line, shade, base and light colours.</param>
readonly record struct Texel(Vector4 Colour, Vector4 Shades)
{
    public static readonly Texel Line = new(Vector4.UnitW, Vector4.UnitX);

    public static Texel operator +(Texel a, Texel b) => new(a.Colour + b.Colour, a.Shades + b.Shades);

    public static Texel operator *(Texel texel, float by) => new(texel.Colour * by, texel.Shades * by);

    public static Texel Opaque(Vector3 colour) => new(new(colour, 1), Vector4.Zero);

    public Vector4 In(Tint tint) => Colour + new Vector4(tint.Mix(Shades), 0);
}
