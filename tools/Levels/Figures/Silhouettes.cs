namespace Levels;

/// <summary>An area to fill with cars: given how far it may reach, it tells which points belong to it. All is in cells.</summary>
delegate Predicate<Vector2> Silhouette(Vector2 halfSize);

/// <summary>Ways to describe silhouettes.</summary>
static class Silhouettes
{
    /// <summary>A line is one car wide, and a cell lies between two lines.</summary>
    const float LineWidth = 2, LinePitch = 3;

    /// <summary>By a test of x and y, which both run from -1 to 1.</summary>
    public static Silhouette Where(Func<float, float, bool> holds) => halfSize => point =>
        point / halfSize is { X: >= -1 and <= 1, Y: >= -1 and <= 1 } unit && holds(unit.X, unit.Y);

    /// <summary>The same for four like quarters: x and y run from 0 to 1.</summary>
    public static Silhouette Quartered(Func<float, float, bool> holds) => Where((x, y) => holds(Math.Abs(x), Math.Abs(y)));

    /// <summary>By its corners as x, y, x, y, ..., each from -10 to 10.</summary>
    public static Silhouette Outline(params float[] coordinates)
    {
        Vector2[] corners = [.. coordinates.Chunk(2).Select(pair => new Vector2(pair) / 10)];
        return Where((x, y) => Polygon.Contains(corners, new Vector2(x, y)));
    }

    /// <summary>By the corners of its right half.</summary>
    public static Silhouette Mirrored(params float[] coordinates)
    {
        var half = Outline(coordinates);
        return halfSize =>
        {
            var holds = half(halfSize);
            return point => holds(point with { X = Math.Abs(point.X) });
        };
    }

    /// <summary>Another silhouette stood on its corner.</summary>
    public static Silhouette Tilted(Silhouette upright) => halfSize =>
    {
        var holds = upright(new Vector2(Math.Min(halfSize.X, halfSize.Y) / MathF.Sqrt(2)));
        return point => holds(Slot.Turn(point, 1));
    };

    /// <summary>Frames within frames.</summary>
    public static Predicate<Vector2> Frames(Vector2 halfSize) => point =>
    {
        var depth = Vector2.Round(halfSize) - Vector2.Abs(point) + new Vector2(0.25f);
        return Math.Min(depth.X, depth.Y) is var inset and >= 0 && inset % LinePitch < LineWidth;
    };

    /// <summary>One line that winds inward from the top left corner.</summary>
    public static Predicate<Vector2> Spiral(Vector2 halfSize)
    {
        var legs = new List<Rect>();
        var span = Vector2.Round(halfSize * 2) - new Vector2(LineWidth);
        var (at, way) = (new Vector2(0.25f - span.X / 2, 0.25f + span.Y / 2), Vector2.UnitX);
        for (var leg = 0; (leg % 2 == 0 ? span.X : span.Y) - Math.Max(0, (leg - 1) / 2) * LinePitch is var length and > 0; leg++)
        {
            legs.Add(Rect.Between(at, at + way * length).Shrink(new Insets(-LineWidth / 2)));
            (at, way) = (at + way * length, new Vector2(way.Y, -way.X));
        }

        return point => legs.Exists(leg => leg.Contains(point));
    }
}
