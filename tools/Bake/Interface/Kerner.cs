namespace Bake.Interface;

/// <summary>The typeface has no kerning table, so pairs that stand further apart than two stems are found by measuring.</summary>
static class Kerner
{
    /// <summary>The size the letters are measured at; the lengths below are in its units.</summary>
    const int Em = 200;

    const int Ascent = 160;
    const int Descent = 50;
    const float StemGap = 27;
    const float LeastPull = 4;
    const float MostPull = 18;

    /// <summary>The share of the excess that is closed. Closing it all would tuck letters under each other.</summary>
    const float Share = 0.6f;

    public static IEnumerable<float[]> Pairs()
    {
        var profiles = Glyphs.Ascii.Where(character => char.IsLetter(character) || character is '.' or ',')
            .ToDictionary(character => character, Profile);
        return
            from left in profiles
            from right in profiles
            where char.IsLetter(left.Key)
            let pull = Math.Min(MostPull, Share * (Gap(left.Value, right.Value) - StemGap))
            where pull >= LeastPull
            select new[] { left.Key, right.Key, -pull / Em };
    }

    static float Gap(Row[] left, Row[] right) =>
        left.Min(first => right.Min(second => new Vector2(first.After + second.Before, first.Y - second.Y).Length()));

    static Row[] Profile(char character)
    {
        using var font = Typeface.Font(Em);
        using var path = Typeface.Outline($"{character}", Em);
        var advance = font.MeasureText($"{character}");
        return
        [
            .. from y in Enumerable.Range(-Ascent, Ascent + Descent)
               where y % 2 == 0
               let inked = Enumerable.Range(-Em / 4, Em * 3 / 2).Where(x => path.Contains(x, y)).ToArray()
               where inked.Length > 0
               select new Row(y, inked[0], advance - inked[^1]),
        ];
    }

    /// <summary>The empty room on either side of a letter at one height.</summary>
    readonly record struct Row(float Y, float Before, float After);
}
