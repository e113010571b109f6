namespace Fennoway.Staging;

/// <summary>Scales a layout down where its parent is narrower than it was made for.</summary>
public sealed class ShrinkToFit : Component
{
    protected override void OnLateUpdate() =>
        Transform.LocalScale = new Vector3(Math.Min(1, Transform.Parent!.RectTransform.Size.X / RectTransform.Size.X));
}
