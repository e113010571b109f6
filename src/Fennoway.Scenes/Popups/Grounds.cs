/*
 * Names the fixed pastel grounds behind showcase pictures and the native advertisement's picture,
 * so that layouts share the same shades.
 */
namespace Fennoway.Staging;

/// <summary>The pastel colours that pictures stand on.</summary>
static class Grounds
{
    public static Color Sun => Color.Hex(0xFFD466);
    public static Color Butter => Color.Hex(0xFFE7A8);
    public static Color Sky => Color.Hex(0x9AD6FF);
    public static Color Mint => Color.Hex(0xA9E8A0);
    public static Color Lilac => Color.Hex(0xCDB4FF);
    public static Color Rose => Color.Hex(0xFFB9CF);
}
