using System.Globalization;

namespace Varnel.Utils;

/// <summary>Numbers, angles and turns. Angles are in degrees, counter-clockwise.</summary>
public static class MathUtils
{
    public static string FloatToString(float value, int decim) => value.ToString("F" + decim, CultureInfo.InvariantCulture);

    public static long IntToLong(int value) => value;

    public static Vector3 GetVectorFromAngle(float angle) => Vectors.FromAngle(angle).XYZ();

    /// <summary>From 0 up to 360.</summary>
    public static float GetAngleFromVectorFloat(Vector3 dir) => (GetAngle(dir.Direction().XY(), Vector2.Zero) + 360) % 360;

    /// <summary>The heading from the end to the start, in the ground plane.</summary>
    public static float GetAngle(Vector3 start, Vector3 end) =>
        GetAngle(new Vector2(start.X, start.Z), new Vector2(end.X, end.Z));

    /// <summary>The heading from the end to the start.</summary>
    public static float GetAngle(Vector2 start, Vector2 end) =>
        float.RadiansToDegrees(MathF.Atan2(start.Y - end.Y, start.X - end.X));

    /// <summary>Cut toward zero.</summary>
    public static long Lerp(double a, double b, float t) => (long)(a + (b - a) * Math.Clamp(t, 0, 1));

    /// <summary>Zero counts as positive.</summary>
    public static int Sign(double value) => value >= 0 ? 1 : -1;

    public static string IntToHex(uint value) => $"{value:X}";

    /// <exception cref="FormatException">The text is more than hexadecimal digits.</exception>
    public static uint HexToInt(string text) => uint.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    public static Vector2 Rotate(Vector2 v, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>The turned offset from the centre. The angle is in degrees, whatever its name says.</summary>
    public static Vector2 RotateAround(Vector2 center, Vector2 point, float angleInRadians) =>
        Rotate(point - center, angleInRadians);

    /// <summary>This frame's step of a turn to face up or down toward a target. The caller applies it.</summary>
    public static Quaternion LookAtToTarget2D(Transform transform, Transform target, float speedSmoothLookAt) =>
        TurnToward(transform, target, axes: Vector3.UnitY, speedSmoothLookAt);

    /// <summary>The same for a turn in the ground plane.</summary>
    public static Quaternion LookAtToTarget3D(Transform transform, Transform target, float speedSmoothLookAt) =>
        TurnToward(transform, target, axes: new Vector3(1, 0, 1), speedSmoothLookAt);

    static Quaternion TurnToward(Transform transform, Transform target, Vector3 axes, float speed)
    {
        var facing = Rotations.LookAlong((target.Position - transform.Position).Direction() * axes);
        return Quaternion.Slerp(transform.Rotation, facing, Math.Clamp(Time.Delta * speed, 0, 1));
    }
}
