/*
 * Recolours graphics, texts and materials; the alpha helpers all come down to WithA, which
 * replaces the alpha, keeps red, green and blue, and passes the number on without clamping it.
 */
namespace Varnel;

public static partial class Extensions
{
    public static Color WithA(this Color color, float a) => color with { A = a };

    public static Color SetAlpha(this Color color, float alpha) => color.WithA(alpha);

    /// <summary>
    /// WithA yields a changed copy, so the graphic shows the new alpha only once that copy is
    /// assigned back.
    /// </summary>
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithA(alpha);

    /// <summary>
    /// Hands back the same graphic under its own type, so calls can be chained without a cast.
    /// </summary>
    public static T ChangeAlpha<T>(this T graphic, float newAlpha) where T : Graphic
    {
        graphic.SetAlpha(newAlpha);
        return graphic;
    }

    public static void SetTextFade(this Text text, float value) => text.SetAlpha(value);

    public static void SetTextFade(this WorldText text, float value) => text.Color = text.Color.WithA(value);

    /// <summary>Takes "#" with hexadecimal digits, or a colour's name. Anything else is white.</summary>
    public static void SetColorHex(this Graphic graphic, string hex) =>
        graphic.Color = Color.TryParse(hex, out var color) ? color : Color.White;

    public static void SetColorMaterial(this Material material, string nameID, Color color) => material.SetColor(nameID, color);

    public static void SetColorMaterials(this Material[] materials, string nameID, Color color)
    {
        foreach (var material in materials) material.SetColor(nameID, color);
    }
}
