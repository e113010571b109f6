namespace Bake.Models;

/// <summary>An axis-aligned box, which lets rays skip the parts that they cannot touch.</summary>
readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static Bounds Around(IEnumerable<Vector3> points) =>
        points.Select(point => new Bounds(point, point)).Aggregate((a, b) => a.Union(b));

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Overlap(Bounds other) => new(Vector3.Max(Min, other.Min), Vector3.Min(Max, other.Max));

    public Bounds Grow(float by) => new(Min - new Vector3(by), Max + new Vector3(by));

    public IEnumerable<Vector3> Corners()
    {
        var (min, max) = this;
        return from x in new[] { min.X, max.X }
               from y in new[] { min.Y, max.Y }
               from z in new[] { min.Z, max.Z }
               select new Vector3(x, y, z);
    }

    /// <summary>The distance to the box; 0 inside.</summary>
    public float Distance(Vector3 point) => (point - Vector3.Clamp(point, Min, Max)).Length();

    /// <summary>Where along a line the box begins and ends. The line misses when it would end before it begins.</summary>
    public (float Enter, float Leave) Crossing(Vector3 origin, Vector3 direction)
    {
        var (a, b) = ((Min - origin) / direction, (Max - origin) / direction);
        var (near, far) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        return (MathF.Max(near.X, MathF.Max(near.Y, near.Z)), MathF.Min(far.X, MathF.Min(far.Y, far.Z)));
    }
}
