namespace Bake.Models;

/// <summary>A solid as a signed distance field, with a box that encloses it. X is right, Y is forward and Z is up.</summary>
sealed record Shape(Func<Vector3, float> Distance, Bounds Bounds)
{
    /// <summary>A box around the origin whose edges are rounded by <paramref name="round"/>.</summary>
    public static Shape Box(float width, float length, float height, float round = 0)
    {
        var half = new Vector3(width, length, height) / 2;
        var core = half - new Vector3(round);
        return new(point =>
        {
            var q = Vector3.Abs(point) - core;
            return Vector3.Max(q, Vector3.Zero).Length() + MathF.Min(MathF.Max(q.X, MathF.Max(q.Y, q.Z)), 0) - round;
        }, new(-half, half));
    }

    /// <summary>A box with wide corners seen from above and tighter edges seen from the side, like a bar of soap.</summary>
    public static Shape Slab(float width, float length, float height, float corner, float round)
    {
        var half = new Vector2(width, length) / 2;
        var core = half - new Vector2(corner);
        return Extrude(point => Corner(Vector2.Abs(point) - core) - corner, half, height, round);
    }

    public static Shape Ball(float radius) => Capsule(Vector3.Zero, Vector3.Zero, radius);

    public static Shape Egg(float radiusX, float radiusY, float radiusZ)
    {
        var radii = new Vector3(radiusX, radiusY, radiusZ);
        return new(point =>
        {
            var scaled = point / radii;
            var reach = scaled.Length();
            return reach * (reach - 1) / MathF.Max((scaled / radii).Length(), float.Epsilon);
        }, new(-radii, radii));
    }

    public static Shape Capsule(Vector3 from, Vector3 to, float radius)
    {
        var axis = to - from;
        var along = axis / MathF.Max(axis.LengthSquared(), float.Epsilon);
        return new(
            point => (point - from - axis * Math.Clamp(Vector3.Dot(point - from, along), 0, 1)).Length() - radius,
            new Bounds(Vector3.Min(from, to), Vector3.Max(from, to)).Grow(radius));
    }

    /// <summary>A disc that stands like a wheel, with its axle along X.</summary>
    public static Shape Wheel(float radius, float width, float round = 0) =>
        Slab(2 * radius, 2 * radius, width, radius, round).Turn(Vector3.UnitY, 90);

    /// <summary>A flat polygon, fattened by <paramref name="corner"/> so that its tips are round.</summary>
    public static Shape Plate(Vector2[] outline, float height, float corner)
    {
        var reach = outline.Select(Vector2.Abs).Aggregate(Vector2.Max) + new Vector2(corner);
        return Extrude(point => Polygon.Distance(outline, point) - corner, reach, height, MathF.Min(corner, height / 2));
    }

    static Shape Extrude(Func<Vector2, float> profile, Vector2 reach, float height, float round) => new(
        point => Corner(new(profile(new(point.X, point.Y)) + round, MathF.Abs(point.Z) - height / 2 + round)) - round,
        new(new(-reach, -height / 2), new(reach, height / 2)));

    static float Corner(Vector2 q) => Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0);
}
