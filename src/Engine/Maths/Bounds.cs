namespace Engine;

/// <summary>An upright box in space. Its faces count as inside.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public bool Contains(Vector3 point) => Intersects(new Bounds(point, Vector3.Zero));

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), (Size + other.Size) / 2);
}
