/*
 * Multiplies vectors axis by axis: (1, 2, 3) by (2, 0, 1) gives (2, 0, 3).
 */
namespace Base;

/// <summary>Component-wise products.</summary>
public static class VectorExtend
{
    public static Vector3 Multi(this Vector3 a, Vector3 b) => a * b;
    public static Vector3 Multi(this Vector3 a, float x, float y, float z) => a * new Vector3(x, y, z);
    public static Vector2 Multi(this Vector2 a, Vector2 b) => a * b;
}
