namespace Bake.Interface;

/// <summary>What the game needs to set text, in ems. A kerning row is two character codes and their adjustment.</summary>
sealed record FontMetrics(float CapHeight, float LineHeight, Dictionary<int, float> Advances, float[][] Kerning)
{
    /// <summary>Closer than the typeface's own, which is meant for running text.</summary>
    const float LineEms = 1.22f;

    public static FontMetrics Measure()
    {
        var em = Typeface.Face.UnitsPerEm;
        using var font = Typeface.Font(em);
        using var capital = Typeface.Outline("H", em);
        var advances = Glyphs.All.ToDictionary(character => (int)character, character => font.MeasureText($"{character}") / em);
        return new FontMetrics(capital.Bounds.Height / em, LineEms, advances, [.. Kerner.Pairs()]);
    }
}
