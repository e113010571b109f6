namespace Varnel;

/// <summary>Small helpers for scene objects, colours and numbers.</summary>
public static partial class Extensions
{
    /// <summary>Brings an interface object in front of its siblings.</summary>
    public static void SetTopSibling(this Transform transform) => transform.SiblingIndex = int.MaxValue;

    public static void SetBottomSibling(this Transform transform) => transform.SiblingIndex = 0;

    public static void SetSiblingIndex(this Transform transform, int index) => transform.SiblingIndex = index;

    public static void DeActiveAllObjects(this IEnumerable<SceneObject> objects)
    {
        foreach (var member in objects) member.SetActive(false);
    }

    public static void DestroyAllChildren(this Transform parent)
    {
        foreach (var child in parent.Children.Reverse()) child.SceneObject.Destroy();
    }

    public static void SetLayer(this SceneObject target, int layer, bool applyToChildren = false)
    {
        foreach (var member in applyToChildren ? target.Subtree() : [target]) member.Layer = layer;
    }

    public static void SetLayer(this SceneObject target, string nameLayer) => target.SetLayer(Layers.Number(nameLayer));

    public static void SetLayerAllChildren(this SceneObject target, string nameLayer) =>
        target.SetLayer(Layers.Number(nameLayer), applyToChildren: true);

    /// <summary>Keeps only the turn about the world's y axis.</summary>
    public static void RotationAsixY(this Transform transform) => transform.EulerAngles = Vector3.UnitY * transform.EulerAngles.Y;

    /// <summary>Sets the anchored position of an interface object, and leaves any other alone.</summary>
    public static void SetPosRect(this Transform transform, Vector3 pos) =>
        (transform as RectTransform)?.AnchoredPosition = pos.XY();

    public static T GetOrAdd<T>(this SceneObject target) where T : Component, new() => target.Get<T>() ?? target.Add<T>();

    /// <summary>Drops the entries that are absent or destroyed.</summary>
    public static void RefreshList<T>(this List<T> list) =>
        list.RemoveAll(entry => entry is null or EngineObject { IsAlive: false });

    /// <summary>Puts an object on its parent's origin, at its natural size.</summary>
    internal static void ResetPlacement(this Transform transform)
    {
        transform.LocalPosition = Vector3.Zero;
        transform.LocalScale = Vector3.One;
    }
}
