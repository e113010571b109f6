/*
 * Reads and writes the local scale, whole or by axis, and builds tweens on top of those accessors.
 * A tween is handed a getter and a setter bound to the rect, so changing what an accessor reads or
 * writes also changes the animations.
 */
namespace Base;

public static partial class TransformExtend
{
    public static float GetScaleX(this Transform node) => node.LocalScale.X;
    public static float GetScaleY(this Transform node) => node.LocalScale.Y;
    public static float GetScaleZ(this Transform node) => node.LocalScale.Z;

    /// <summary>
    /// One number fills all three axes, z included.
    /// </summary>
    public static void SetScale(this Transform node, float s) => node.LocalScale = new(s);
    public static void SetScale(this Transform node, Vector3 scale) => node.LocalScale = scale;
    public static void SetScale(this Transform node, float x, float y, float z) => node.LocalScale = new(x, y, z);
    public static void SetLocalScale(this RectTransform rect, float s) => rect.SetScale(s);
    public static void SetLocalScale(this RectTransform rect, float x, float y, float z) => rect.SetScale(x, y, z);

    /// <summary>
    /// The scale is read afresh on each call and only x is replaced, so changes made to y and z in
    /// between survive.
    /// </summary>
    public static void SetScaleX(this Transform node, float x) => node.LocalScale = node.LocalScale with { X = x };
    public static void SetScaleY(this Transform node, float y) => node.LocalScale = node.LocalScale with { Y = y };
    public static void SetScaleZ(this Transform node, float z) => node.LocalScale = node.LocalScale with { Z = z };

    /// <summary>
    /// Since the bound setter writes x alone, this can run beside a tween of y on the same rect
    /// without either undoing the other.
    /// </summary>
    public static Tween DOLocalScaleX(
        this RectTransform rect, float end, float duration, Action? actionOnDone = null, Ease ease = Ease.InCubic) =>
        Tweens.To(rect, rect.GetScaleX, rect.SetScaleX, end, duration).WithEase(ease).OnComplete(actionOnDone);

    public static Tween DOLocalScaleY(
        this RectTransform rect, float end, float duration, Action? actionOnDone = null, Ease ease = Ease.InCubic) =>
        Tweens.To(rect, rect.GetScaleY, rect.SetScaleY, end, duration).WithEase(ease).OnComplete(actionOnDone);

    /// <summary>Tweens x and y, and leaves z alone.</summary>
    public static Tween DOLocalScale(
        this RectTransform rect, float end, float duration, Action? actionOnDone = null, Ease ease = Ease.InCubic) =>
        Tweens.To(rect, () => rect.LocalScale, scale => rect.SetScale(scale.X, scale.Y, rect.GetScaleZ()), new(end), duration)
            .WithEase(ease).OnComplete(actionOnDone);
}
