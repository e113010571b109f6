namespace Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

/// <summary>A flat surface in its object's x-y plane, for rays that come from the camera.</summary>
public sealed class Ground : Component
{
    public Vector2 Size = new(100);

    /// <summary>Where a ray of unlimited length first meets a ground on the given layers.</summary>
    public static Vector3? Raycast(Ray ray, int layerMask) => Roster<Ground>.Members
        .Where(ground => Layers.Contains(layerMask, ground.SceneObject.Layer))
        .Select(ground => ground.Intersect(ray))
        .MinBy(point => point is { } hit ? Vector3.Distance(hit, ray.Origin) : float.PositiveInfinity);

    private protected override void OnRunningChanged() => Roster<Ground>.Track(this);

    Vector3? Intersect(Ray ray)
    {
        var origin = Transform.InverseTransformPoint(ray.Origin);
        var direction = Transform.InverseTransformPoint(ray.Origin + ray.Direction) - origin;
        var distance = -origin.Z / direction.Z;
        var isHit = distance >= 0 && Rect.Around(Vector2.Zero, Size).Contains((origin + direction * distance).XY());
        return isHit ? ray.Origin + ray.Direction * distance : null;
    }
}
