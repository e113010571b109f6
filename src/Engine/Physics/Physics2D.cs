namespace Engine;

public readonly record struct RayHit(Outline Outline, Vector2 Point, float Distance);

/// <summary>Questions to the running outlines, as their transforms are at this moment.</summary>
public static class Physics2D
{
    public static Vector2 Gravity => new(0, -9.81f);

    /// <summary>
    /// The first outline along a ray. One that holds the origin is struck at once; without a direction this is a probe.
    /// </summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float length, int layerMask)
    {
        direction = direction.Direction();
        if (direction == Vector2.Zero) return Probe(origin, layerMask) is { } holder ? new RayHit(holder, origin, 0) : null;

        RayHit? nearest = null;
        foreach (var outline in Roster<Outline>.Members)
        {
            if (!Layers.Contains(layerMask, outline.SceneObject.Layer)) continue;
            var distance = Polygon.RayDistance(outline.WorldPoints, origin, direction);
            if (distance <= length && distance < (nearest?.Distance ?? float.PositiveInfinity))
                nearest = new RayHit(outline, origin + direction * distance, distance);
        }

        return nearest;
    }

    /// <summary>The outline at a point; of several, the one drawn in front.</summary>
    public static Outline? Probe(Vector2 point, int layerMask, Predicate<Outline>? accepts = null)
    {
        Outline? front = null;
        foreach (var outline in Roster<Outline>.Members)
        {
            if (!Layers.Contains(layerMask, outline.SceneObject.Layer) || accepts?.Invoke(outline) == false) continue;
            if (!Polygon.Contains(outline.WorldPoints, point)) continue;
            if (front is null || DrawOrder(outline).CompareTo(DrawOrder(front)) >= 0) front = outline;
        }

        return front;
    }

    static (int Order, int Place) DrawOrder(Outline outline) =>
        (outline.DrawnAs ?? outline.Get<Renderer>()) is { } shown
            ? (shown.SortingOrder, Roster<Renderer>.Members.IndexOf(shown))
            : (0, -1);
}
