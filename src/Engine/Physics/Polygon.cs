namespace Engine;

/// <summary>The geometry of closed polygons, given by their corners in order.</summary>
public static class Polygon
{
    public static bool Contains(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        var isInside = false;
        for (int i = 0, previous = corners.Length - 1; i < corners.Length; previous = i++)
        {
            var (a, b) = (corners[previous], corners[i]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                isInside = !isInside;
        }

        return isInside;
    }

    /// <summary>How far a ray of unit direction travels before it strikes: 0 from inside, infinity for a miss.</summary>
    public static float RayDistance(ReadOnlySpan<Vector2> corners, Vector2 origin, Vector2 direction)
    {
        if (Contains(corners, origin)) return 0;
        var nearest = float.PositiveInfinity;
        for (int i = 0, previous = corners.Length - 1; i < corners.Length; previous = i++)
        {
            // An edge is crossed when its ends lie on different sides, which no ray through a corner can slip past.
            var (a, b) = (corners[previous] - origin, corners[i] - origin);
            var (sideA, sideB) = (Vectors.Cross(direction, a), Vectors.Cross(direction, b));
            if (sideA * sideB > 0 || sideA == sideB) continue;
            var distance = Vector2.Dot(Vector2.Lerp(a, b, sideA / (sideA - sideB)), direction);
            if (distance >= 0) nearest = Math.Min(nearest, distance);
        }

        return nearest;
    }
}
