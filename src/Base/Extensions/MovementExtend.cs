namespace Base;

/// <summary>The mathematics of jumps and Bézier curves.</summary>
public static class MovementExtend
{
    /// <summary>A jump that rises <paramref name="h"/> and lands at height <paramref name="p"/> after a time.</summary>
    public static JumpData CalculateJumpData(float h, float p, float t)
    {
        var timeToTop = t / (MathF.Sqrt(MathF.Abs((h - p) / h)) + 1);
        return new JumpData(-2 * h / (timeToTop * timeToTop), 2 * h / timeToTop);
    }

    /// <summary>A jump under the gravity <paramref name="g"/> that rises <paramref name="h"/>, and the time it takes.</summary>
    public static JumpData3D CalculateJumpData(Vector3 start, Vector3 end, float h, float g, out float time)
    {
        var way = end - start;
        time = MathF.Sqrt(-2 * h / g) + MathF.Sqrt(2 * (way.Y - h) / g);
        var rise = MathF.Sqrt(-2 * g * h) * (g >= 0 ? -1 : 1);
        return new JumpData3D(Vector3.UnitY * g, (way / time) with { Y = rise });
    }

    /// <summary>A jump of a given time that swerves sideways as far as the offset says, and higher the greater its y.</summary>
    public static JumpData3D CalculateJumpData(Vector3 start, Vector3 end, Vector3 offset, float t)
    {
        var way = end - start;
        var (x, z) = (Swerve(offset.X, way.X), Swerve(offset.Z, way.Z));
        var fall = -2 * (start.Y + offset.Y) / (t * t);
        var rise = (way.Y - fall * t * t / 2) / t;
        return new JumpData3D(new(x.gravity, fall, z.gravity), new(x.initialVelocity, rise, z.initialVelocity));

        JumpData Swerve(float reach, float distance) => reach == 0 ? new(0, distance / t) : CalculateJumpData(reach, distance, t);
    }

    public static float CalculateBezier(float t, params IReadOnlyList<float> points) =>
        points.Select((point, i) => point * Bernstein(points.Count - 1, i, t)).Sum();

    public static Vector3 CalculateBezier(float t, params IReadOnlyList<Vector3> points) =>
        points.Select((point, i) => point * Bernstein(points.Count - 1, i, t)).Aggregate(Vector3.Zero, Vector3.Add);

    /// <summary>The derivative of a quadratic curve.</summary>
    public static Vector3 CalculateQuadraticVelocity(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        2 * Vector3.Lerp(p1 - p0, p2 - p1, Math.Clamp(t, 0, 1));

    /// <summary>The binomial coefficient.</summary>
    public static double nCi(int n, int i) => factorial(n) / (factorial(i) * factorial(n - i));

    public static double factorial(int n)
    {
        var product = 1.0;
        for (var factor = 2; factor <= n; factor++) product *= factor;
        return product;
    }

    static float Bernstein(int degree, int i, float t) => (float)(nCi(degree, i) * Math.Pow(t, i) * Math.Pow(1 - t, degree - i));
}
