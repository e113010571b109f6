namespace Engine;

/// <summary>Slides a whole outline through the others.</summary>
public static class OutlineCast
{
    /// <summary>What an outline would meet on its way, nearest first. What it overlaps already is met at once.</summary>
    public static IEnumerable<RayHit> Cast(
        this Outline mover, Vector2 direction, float distance, int layerMask, bool hitsTriggers)
    {
        var hits = new List<RayHit>();
        foreach (var other in Roster<Outline>.Members)
        {
            if (other.SceneObject == mover.SceneObject || other.IsTrigger && !hitsTriggers) continue;
            if (!Layers.Contains(layerMask, other.SceneObject.Layer)) continue;
            var (gap, point) = FirstContact(mover.WorldPoints, other.WorldPoints, direction.Direction());
            if (float.IsFinite(gap) && gap <= distance) hits.Add(new RayHit(other, point, gap));
        }

        return hits.OrderBy(hit => hit.Distance);
    }

    // Two polygons that are apart first touch where a corner of one meets the other.
    static (float Gap, Vector2 Point) FirstContact(ReadOnlySpan<Vector2> mover, ReadOnlySpan<Vector2> obstacle, Vector2 direction)
    {
        if (Crossing(mover, obstacle) is { } crossing) return (0, crossing);
        var first = (Gap: float.PositiveInfinity, Point: Vector2.Zero);
        foreach (var corner in mover)
        {
            var gap = Polygon.RayDistance(obstacle, corner, direction);
            if (gap < first.Gap) first = (gap, corner + direction * gap);
        }

        foreach (var corner in obstacle)
        {
            var gap = Polygon.RayDistance(mover, corner, -direction);
            if (gap < first.Gap) first = (gap, corner);
        }

        return first;
    }

    /// <summary>A point where an edge runs into the obstacle, as it does when two bars lie across each other.</summary>
    static Vector2? Crossing(ReadOnlySpan<Vector2> mover, ReadOnlySpan<Vector2> obstacle)
    {
        for (int i = 0, previous = mover.Length - 1; i < mover.Length; previous = i++)
        {
            var edge = mover[i] - mover[previous];
            var along = Polygon.RayDistance(obstacle, mover[previous], edge.Direction());
            if (along <= edge.Length()) return mover[previous] + edge.Direction() * along;
        }

        return null;
    }
}
