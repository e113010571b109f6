namespace Bake.Models;

/// <summary>Ways to place shapes and to make one out of several.</summary>
static class Sculpting
{
    public static Shape At(this Shape shape, float x, float y, float z)
    {
        var (distance, offset) = (shape.Distance, new Vector3(x, y, z));
        return new(point => distance(point - offset), new(shape.Bounds.Min + offset, shape.Bounds.Max + offset));
    }

    public static Shape Turn(this Shape shape, Vector3 axis, float degrees) =>
        shape.Place(Matrix4x4.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees)));

    /// <summary>Moves the shape by a rigid <paramref name="motion"/>.</summary>
    public static Shape Place(this Shape shape, Matrix4x4 motion)
    {
        Matrix4x4.Invert(motion, out var back);
        var distance = shape.Distance;
        return new(
            point => distance(Vector3.Transform(point, back)),
            Bounds.Around(shape.Bounds.Corners().Select(corner => Vector3.Transform(corner, motion))));
    }

    /// <summary>Repeats a shape of the right side on the left.</summary>
    public static Shape BothSides(this Shape shape)
    {
        var (distance, (min, max)) = shape;
        return new(point => distance(point with { X = MathF.Abs(point.X) }), new(min with { X = -max.X }, max));
    }

    /// <summary>Repeats a shape <paramref name="count"/> times along Y, evenly around its own place at Y = 0.</summary>
    public static Shape Row(this Shape shape, int count, float pitch)
    {
        var (distance, (min, max)) = shape;
        var half = (count - 1) * pitch / 2;
        return new(point =>
        {
            var nearest = Math.Clamp(MathF.Round((point.Y + half) / pitch), 0, count - 1);
            return distance(point with { Y = point.Y + half - nearest * pitch });
        }, new(min with { Y = min.Y - half }, max with { Y = max.Y + half }));
    }

    /// <summary>Draws the walls in as they rise above Z = 0, by the given slopes at the sides, the front and the back.</summary>
    public static Shape Taper(this Shape shape, float sides, float front, float back)
    {
        var distance = shape.Distance;
        return shape with
        {
            Distance = point =>
            {
                var rise = MathF.Max(point.Z, 0);
                var y = point.Y > 0 ? point.Y + rise * front : point.Y - rise * back;
                return distance(new(MathF.Abs(point.X) + rise * sides, y, point.Z));
            },
        };
    }

    public static Shape Grow(this Shape shape, float by)
    {
        var distance = shape.Distance;
        return new(point => distance(point) - by, shape.Bounds.Grow(by));
    }

    /// <summary>The union, with the seam filled over a width of <paramref name="blend"/>.</summary>
    public static Shape Join(this Shape shape, Shape other, float blend = 0)
    {
        var (a, b) = (shape.Distance, other.Distance);
        return new(point => SoftMin(a(point), b(point), blend), shape.Bounds.Union(other.Bounds).Grow(blend / 4));
    }

    public static Shape Cut(this Shape shape, Shape hole, float blend = 0)
    {
        var (a, b) = (shape.Distance, hole.Distance);
        return shape with { Distance = point => -SoftMin(-a(point), b(point), blend) };
    }

    public static Shape Within(this Shape shape, Shape other, float blend = 0)
    {
        var (a, b) = (shape.Distance, other.Distance);
        return new(point => -SoftMin(-a(point), -b(point), blend), shape.Bounds.Overlap(other.Bounds));
    }

    static float SoftMin(float a, float b, float blend)
    {
        var overlap = blend - MathF.Abs(a - b);
        return MathF.Min(a, b) - (overlap > 0 ? overlap * overlap / (4 * blend) : 0);
    }
}
