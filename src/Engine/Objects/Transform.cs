/*
 * Holds the parent and child links and the local pose, from which the world pose is worked out on
 * demand. Local setters go through Change, which marks the matrices down the tree as stale, and
 * LocalToWorld rebuilds one when it is read. World setters convert to the parent's space and then
 * set the local value. Link edits only the tree, while SetParent also guards against cycles, moves
 * the scene root entry, keeps the pose and refreshes activity.
 */
namespace Engine;

/// <summary>A scene object's place in the hierarchy and in space: x to the right, y up, angles in degrees.</summary>
public class Transform : Component
{
    readonly List<Transform> children = [];
    Vector3 localPosition;
    Vector3 localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;
    Matrix4x4 localToWorld;
    bool isStale = true;

    internal Transform() { }

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;

    /// <summary>The place among the siblings. On a canvas, later siblings are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings) return;
            siblings.Remove(this);
            // The clamp counts siblings after the removal: among three, an index of 5 becomes 2,
            // the last place.
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public virtual Vector3 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }
    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }
    public Quaternion LocalRotation { get => localRotation; set => Change(ref localRotation, value); }
    public Vector3 LocalEulerAngles { get => LocalRotation.ToEuler(); set => LocalRotation = Rotations.FromEuler(value); }
    public Vector3 EulerAngles { get => Rotation.ToEuler(); set => Rotation = Rotations.FromEuler(value); }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // Undoes the parent's turn on the left, matching the getter: 120 degrees about z under a
        // parent at 90 leaves 30.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (!isStale) return localToWorld;
            var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            // Set after scale and rotation are combined, so neither affects it. The property is
            // read, not the field, so that an override counts.
            local.Translation = LocalPosition;
            localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
            isStale = false;
            return localToWorld;
        }
    }

    public Transform GetChild(int index) => children[index];

    public Transform? Find(string childName) => children.Find(child => child.Name == childName);

    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in local space. An axis that is scaled to nothing reads as zero.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // Undoes LocalToWorld step by step, ancestors first. For a root at x 10 with scale 2 and
        // no turn, world x 14 gives (14 - 10) / 2 = 2.
        var offset = (Parent?.InverseTransformPoint(world) ?? world) - LocalPosition;
        return Unscale(Vector3.Transform(offset, Quaternion.Inverse(localRotation)), localScale);
    }

    /// <summary>Moves the object under another parent, as its last child, or makes it a root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{Name} cannot be its own descendant.");

        // Read before Link, since all four depend on the old parent.
        var (position, rotation, scale, scene) = (Position, Rotation, WorldScale, SceneObject.Scene);
        Link(parent);
        // Only a root is listed in a scene; a child finds its scene through its ancestors.
        SceneObject.SetRootScene(parent is null ? scene : null);
        if (keepWorldPose)
        {
            Position = position;
            Rotation = rotation;
            // Under a parent flattened in x or y no local scale can restore the old one, so it
            // stays as it was. Otherwise a world scale of 6 under a parent of 2 becomes 3.
            if (parent?.WorldScale is not { X: 0 } and not { Y: 0 })
                LocalScale = Unscale(scale, parent?.WorldScale ?? Vector3.One);
        }

        // Comes last because it can run callbacks, which should find the links, scene and pose in
        // place.
        SceneObject.RefreshActivity();
    }

    /// <summary>
    /// Leaves scene root lists and activity to the caller.
    /// </summary>
    internal void Link(Transform? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
    }

    /// <summary>
    /// Writes the fields without invalidating; cloning calls it on a new transform, which is still
    /// stale and childless.
    /// </summary>
    internal virtual void CopyPose(Transform original) =>
        (localPosition, localScale, localRotation) = (original.localPosition, original.localScale, original.localRotation);

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        Invalidate();
    }

    /// <summary>
    /// Reaches every descendant, since each cached matrix includes those of its ancestors.
    /// </summary>
    private protected virtual void Invalidate()
    {
        isStale = true;
        foreach (var child in children) child.Invalidate();
    }

    static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        new(scale.X == 0 ? 0 : value.X / scale.X, scale.Y == 0 ? 0 : value.Y / scale.Y, scale.Z == 0 ? 0 : value.Z / scale.Z);
}
