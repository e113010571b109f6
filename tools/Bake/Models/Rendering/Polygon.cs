namespace Bake.Models;

/// <summary>Measures of flat outlines.</summary>
internal static class Polygon
{
    /// <summary>The distance to the outline, negative inside.</summary>
    public static float Distance(Vector2[] outline, Vector2 point)
    {
        var nearest = float.MaxValue;
        var inside = false;
        var from = outline[^1];
        foreach (var to in outline)
        {
            var (edge, offset) = (to - from, point - from);
            var along = Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, (offset - edge * along).Length());
            inside ^= (from.Y > point.Y) != (to.Y > point.Y) && offset.X < edge.X * offset.Y / edge.Y;
            from = to;
        }

        return inside ? -nearest : nearest;
    }

    /// <summary>The tightest outline around the points whose sides face in evenly spread directions.</summary>
    public static Vector2[] Wrap(IReadOnlyCollection<Vector2> points, int sides)
    {
        var lines = Enumerable.Range(0, sides)
            .Select(side => MathF.Tau * side / sides)
            .Select(angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)))
            .Select(normal => (Normal: normal, Reach: points.Max(point => Vector2.Dot(point, normal))))
            .ToArray();
        return [.. lines.Select((line, side) =>
        {
            var next = lines[(side + 1) % sides];
            var along = (next.Reach - line.Reach * MathF.Cos(MathF.Tau / sides)) / MathF.Sin(MathF.Tau / sides);
            return line.Normal * line.Reach + new Vector2(-line.Normal.Y, line.Normal.X) * along;
        })];
    }
}
