namespace Levels;

/// <summary>How a figure repeats itself: so many times round its centre, and perhaps in a mirror.</summary>
sealed record Symmetry(int Folds, bool HasMirror)
{
    const float Slack = 0.001f;

    public static readonly Symmetry None = new(1, false), Mirror = new(1, true);
    public static readonly Symmetry TwoMirrors = new(2, true);
    public static readonly Symmetry QuarterTurn = new(4, false), Kaleidoscope = new(4, true), Star = new(8, true);

    /// <summary>Whether a point lies in the wedge, clockwise from straight up, that all the rest repeats.</summary>
    public bool IsOriginal(Vector2 point) =>
        (MathF.Atan2(point.X, point.Y) + Slack + MathF.Tau) % MathF.Tau <= MathF.Tau / Folds / (HasMirror ? 2 : 1) + 2 * Slack
        || point.Length() < Slack;

    /// <summary>A slot and its images; nothing when they would run into each other.</summary>
    public Slot[]? Repeat(Slot slot)
    {
        var images = new List<Slot>();
        for (var fold = 0; fold < Folds; fold++)
        {
            var turned = slot.Turned(fold * Headings.Count / Folds);
            if (!TryAdd(turned) || HasMirror && !TryAdd(turned.Mirrored)) return null;
        }

        return [.. images];

        bool TryAdd(Slot image)
        {
            if (images.Exists(image.Coincides)) return true;
            if (images.Exists(image.Overlaps)) return false;
            images.Add(image);
            return true;
        }
    }
}
