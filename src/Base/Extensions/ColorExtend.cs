namespace Base;

/// <summary>Colours of whatever has one. Every setter answers the colour it set.</summary>
public static class ColorExtend
{
    const int Opaque = 255;
    const string FailureColor = "#BE0A00";

    public static Color GetColor(this SpriteRenderer renderer) => renderer.Color;
    public static Color GetColor(this Graphic graphic) => graphic.Color;
    public static Color GetColor(this Material material) => material.Color;

    public static Color SetColor(this SpriteRenderer renderer, Color color) => renderer.Color = color;
    public static Color SetColor(this Graphic graphic, Color color) => graphic.Color = color;
    public static Color SetColor(this Material material, Color color) => material.Color = color;

    /// <summary>Changes everything that shares the renderer's material.</summary>
    public static Color SetColor(this MeshRenderer renderer, Color color) => renderer.SharedMaterial.SetColor(color);

    public static Color SetAlpha(this SpriteRenderer renderer, float alpha) => renderer.Color = renderer.Color with { A = alpha };
    public static Color SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color with { A = alpha };
    public static Color SetAlpha(this Material material, float alpha) => material.Color = material.Color with { A = alpha };

    /// <summary>Changes this renderer alone.</summary>
    public static Color SetAlpha(this MeshRenderer renderer, float alpha) => renderer.OwnMaterial().SetAlpha(alpha);

    /// <summary>The colour with an alpha from 0 to 255; below 0 it is opaque.</summary>
    public static Color SetAlpha(this Color color, int alpha) => color.SetAlpha(alpha / (float)Opaque);

    /// <summary>The colour with an alpha from 0 to 1; below 0 it is opaque.</summary>
    public static Color SetAlpha(this Color color, float alpha = -1) => color with { A = alpha < 0 ? 1 : alpha };

    /// <summary>Takes this renderer alone through a stretch of a gradient, and answers the colour it starts with.</summary>
    public static Color DOColor(this MeshRenderer renderer, Gradient gradient, float duration = 1, float from = 0, float to = 1)
    {
        Tweens.Value(from, to, duration, time => renderer.SetColor(gradient.Evaluate(time)), renderer);
        return renderer.OwnMaterial().SetColor(gradient.Evaluate(from));
    }

    /// <summary>The text inside a rich-text colour tag.</summary>
    public static string ConvertStringColor(this string str, Color color) =>
        $"<color=#{color.ConverterColor().TrimStart('#')}>{str}</color>";

    /// <summary>RRGGBBAA in capitals, with the given alpha in place of the colour's own.</summary>
    public static string ConverterColor(this Color color, int alpha = Opaque)
    {
        if (!float.IsNaN(color.R + color.G + color.B)) return (color with { A = alpha / (float)Opaque }).ToHex(withAlpha: true);
        Log.Error($"RGBConverter: {color} is no colour.\n{Environment.StackTrace}");
        return FailureColor;
    }
}
