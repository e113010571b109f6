namespace Engine;

/// <summary>What the standard vectors lack.</summary>
public static class Vectors
{
    const float Negligible = 1e-5f;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 XYZ(this Vector2 vector, float z = 0) => new(vector, z);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Direction(this Vector2 vector) => vector.XYZ().Direction().XY();

    public static Vector3 Direction(this Vector3 vector) =>
        vector.Length() is var length and > Negligible ? vector / length : default;

    /// <summary>The unit vector at an angle in degrees, counter-clockwise from the right.</summary>
    public static Vector2 FromAngle(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>A step toward a target that never passes it.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 target, float maxDistance) =>
        Vector3.Distance(from, target) <= maxDistance ? target : from + (target - from).Direction() * maxDistance;

    /// <summary>What a transformation does to the x-y plane, seen straight along z.</summary>
    public static Matrix3x2 Flatten(this Matrix4x4 matrix) =>
        new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);
}
