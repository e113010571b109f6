/*
 * Wraps the pose properties of a transform in short calls and offers operations on its children
 * and on everything below it. Names with Local work relative to the parent, the other position
 * methods in world space. The single-coordinate setters read the whole position, replace one
 * component and assign the result back, so each call is one read and one write of the property.
 */
namespace Base;

/// <summary>Shorthand for a transform's children and for single coordinates of its pose. Scale is always local.</summary>
public static partial class TransformExtend
{
    /// <summary>A new list, which stays as it is when the children change.</summary>
    public static List<Transform> GetChilds(this Transform node) => [.. node.Children];

    /// <summary>Returns every child to the <see cref="ObjectPool"/>, the last one first.</summary>
    public static Transform RecycleChild(this Transform node)
    {
        // Counting down keeps the remaining indices valid if recycling takes a child out of the
        // list; counting up would then skip every second one.
        for (var i = node.ChildCount - 1; i >= 0; i--) node.GetChild(i).Recycle();
        return node;
    }

    /// <inheritdoc cref="RecycleChild"/>
    public static Transform ClearChild(this Transform node) => node.RecycleChild();

    /// <summary>Sets the layer of the object and of all below it.</summary>
    public static void SetLayer(this Transform node, int layer)
    {
        // Subtree walks the scene objects, so the layer reaches deeper descendants as well as
        // direct children.
        foreach (var member in node.SceneObject.Subtree()) member.Layer = layer;
    }

    public static float GetPosX(this Transform node) => node.Position.X;
    public static float GetPosY(this Transform node) => node.Position.Y;
    public static float GetPosZ(this Transform node) => node.Position.Z;
    public static float GetLocalPosX(this Transform node) => node.LocalPosition.X;
    public static float GetLocalPosY(this Transform node) => node.LocalPosition.Y;
    public static float GetLocalPosZ(this Transform node) => node.LocalPosition.Z;

    public static void SetPosition(this Transform node, Vector3 position) => node.Position = position;
    public static void SetPosition(this Transform node, float x, float y, float z) => node.Position = new(x, y, z);
    public static void SetLocalPosition(this Transform node, Vector3 position) => node.LocalPosition = position;
    public static void SetLocalPosition(this Transform node, float x, float y, float z) => node.LocalPosition = new(x, y, z);

    /// <summary>
    /// The vector is a value, so a changed copy has to be assigned back for the transform to move.
    /// </summary>
    public static void SetX(this Transform node, float x) => node.Position = node.Position with { X = x };
    public static void SetY(this Transform node, float y) => node.Position = node.Position with { Y = y };
    public static void SetZ(this Transform node, float z) => node.Position = node.Position with { Z = z };
    public static void SetLocalX(this Transform node, float x) => node.LocalPosition = node.LocalPosition with { X = x };
    public static void SetLocalY(this Transform node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };
    public static void SetLocalZ(this Transform node, float z) => node.LocalPosition = node.LocalPosition with { Z = z };

    /// <summary>
    /// Moves by an amount instead of to a place: from local (1, 5, 0), an x of 2 leads to (3, 5,
    /// 0). The node's own rotation does not turn the step.
    /// </summary>
    public static void AddLocalX(this Transform node, float x) => node.LocalPosition += Vector3.UnitX * x;
    public static void AddLocalY(this Transform node, float y) => node.LocalPosition += Vector3.UnitY * y;
    public static void AddLocalZ(this Transform node, float z) => node.LocalPosition += Vector3.UnitZ * z;
}
