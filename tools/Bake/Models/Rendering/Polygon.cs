/*
 * Measures signed distances to closed polygons and builds convex outlines with a limited number of
 * corners. Hull joins two chains from HalfHull, and both rely on Bend to judge a corner by its
 * signed area. Nothing is kept between calls.
 */
namespace Bake.Models;

/// <summary>Measures of flat outlines.</summary>
static class Polygon
{
    /// <summary>The distance to the outline, negative inside.</summary>
    public static float Distance(Vector2[] outline, Vector2 point)
    {
        var nearest = float.MaxValue;
        var inside = false;
        // Starting from the last corner brings in the closing edge. Neighbouring corners must
        // differ, because each edge's squared length is a divisor.
        var from = outline[^1];
        foreach (var to in outline)
        {
            var (edge, offset) = (to - from, point - from);
            var along = Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, (offset - edge * along).Length());
            // Each edge crossed to the right of the point flips the answer, so an odd count means
            // inside. The first test also rules out level edges, which keeps edge.Y from being
            // zero.
            inside ^= (from.Y > point.Y) != (to.Y > point.Y) && offset.X < edge.X * offset.Y / edge.Y;
            from = to;
        }

        return inside ? -nearest : nearest;
    }

    /// <summary>The convex outline around the points, cut down to its most telling corners.</summary>
    public static Vector2[] Hull(IEnumerable<Vector2> points, int corners)
    {
        var sorted = points.OrderBy(point => (point.X, point.Y)).ToArray();
        List<Vector2> hull = [.. HalfHull(sorted), .. HalfHull(Enumerable.Reverse(sorted))];
        // Dropping the corner with the smallest triangle loses the least area at each step, but
        // the result may then leave some points outside.
        while (hull.Count > corners)
        {
            hull.RemoveAt(Enumerable.Range(0, hull.Count)
                .MinBy(at => Bend(hull[(at + hull.Count - 1) % hull.Count], hull[at], hull[(at + 1) % hull.Count])));
        }

        return [.. hull];
    }

    /// <summary>
    /// Needs points in sorted order. Right turns, straight runs and repeats are popped, and the
    /// last point is left out because the opposite chain starts with it.
    /// </summary>
    static IEnumerable<Vector2> HalfHull(IEnumerable<Vector2> sorted)
    {
        List<Vector2> chain = [];
        foreach (var point in sorted)
        {
            while (chain is [.., var first, var second] && Bend(first, second, point) <= 0) chain.RemoveAt(chain.Count - 1);
            chain.Add(point);
        }

        return chain.SkipLast(1);
    }

    /// <summary>Twice the area of a triangle, positive when its corners run anticlockwise.</summary>
    static float Bend(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
