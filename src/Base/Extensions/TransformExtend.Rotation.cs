/*
 * Reads and writes a transform's rotation as Euler angles, in world or local space; the 2D
 * variants deal with z alone.
 */
namespace Base;

public static partial class TransformExtend
{
    public static Vector3 GetRotation(this Transform node) => node.EulerAngles;

    /// <summary>The z angle lies between -180 and 180.</summary>
    public static Vector3 GetLocalRotation(this Transform node)
    {
        var angles = node.LocalEulerAngles;
        // Only z is folded: 270 becomes -90, while 180 stays 180. x and y are passed on as read.
        return angles.Z > 180 ? angles with { Z = angles.Z - 360 } : angles;
    }

    public static float GetRotation2D(this Transform node) => node.EulerAngles.Z;
    /// <summary>
    /// Gives z unfolded, so an angle of 270 stays 270 here.
    /// </summary>
    public static float GetLocalRotation2D(this Transform node) => node.LocalEulerAngles.Z;

    public static void SetRotation(this Transform node, float x, float y, float z) => node.EulerAngles = new(x, y, z);
    public static void SetLocalRotation(this Transform node, float x, float y, float z) => node.LocalEulerAngles = new(x, y, z);

    /// <summary>
    /// x and y are read back and rewritten with the new z.
    /// </summary>
    public static void SetRotation2D(this Transform node, float angle) => node.EulerAngles = node.EulerAngles with { Z = angle };

    public static void SetLocalRotation2D(this Transform node, float angle) =>
        node.LocalEulerAngles = node.LocalEulerAngles with { Z = angle };
}
