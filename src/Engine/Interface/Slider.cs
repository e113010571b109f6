namespace Engine;

/// <summary>A bar from 0 to 1 that follows the pointer while it is held. Not interactable, it is a progress bar.</summary>
public sealed class Slider : Control, IPointerDownHandler, IPointerUpHandler
{
    float value;
    bool isHeld;

    /// <summary>Filled to the value.</summary>
    public Image? Bar;

    public event Action<float>? Changed;

    public float Value
    {
        get => value;
        set
        {
            var confined = Math.Clamp(value, 0, 1);
            if (confined == this.value) return;
            this.value = confined;
            Bar?.Fill = confined;
            Changed?.Invoke(confined);
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        isHeld = IsUsable;
        if (isHeld) Follow(pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer) => isHeld = false;

    protected override void OnWake() => Bar?.Fill = value;

    protected override void OnDisable() => isHeld = false;

    protected override void OnUpdate()
    {
        if (isHeld) Follow(Input.PointerPosition);
    }

    void Follow(Vector2 point) =>
        Value = (Transform.InverseTransformPoint(point.XYZ()).X - RectTransform.Rect.X) / RectTransform.Rect.Width;
}
