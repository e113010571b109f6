namespace Varnel;

/// <summary>A button's answer to a press: a click, and a squeeze, tilt or shake while it is held.</summary>
public sealed class ButtonEffect : Component, IPointerDownHandler, IPointerUpHandler, IPointerHoverHandler
{
    const float TiltDegrees = 10, ShakeStrength = 10;

    Vector3 defaultSize, defaultRotation, defaultPosition;

    /// <summary>What moves; this object when unset.</summary>
    public Transform? rootAppear;

    public float hoverScale = 0.9f;
    public float duration = 0.25f;
    public Ease ease = Ease.OutBounce;
    public bool _isScaler = true, _isRotator, _isShaker;

    public bool IsPressed { get; private set; }

    Transform Root => rootAppear ?? Transform;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Get<Button>() is { IsInteractable: false }) return;

        // A start-up scene has buttons before it has a hub.
        Main.Sound?.Play("ui_click", false);
        Pose(defaultSize * hoverScale, defaultRotation.Add(z: TiltDegrees));
        if (_isShaker) Root.ShakePosition(duration, ShakeStrength);
        IsPressed = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Pose(defaultSize, defaultRotation);
        if (_isShaker) Root.TweenLocalPosition(defaultPosition, duration).WithEase(ease);
        IsPressed = false;
    }

    public void OnPointerEnter(PointerEvent pointer) { }

    public void OnPointerExit(PointerEvent pointer) { }

    protected override void OnEnable() =>
        (defaultSize, defaultRotation, defaultPosition) = (Vector3.One, Vector3.Zero, Root.LocalPosition);

    void Pose(Vector3 scale, Vector3 angles)
    {
        if (_isScaler) Root.TweenScale(scale, duration).WithEase(ease);
        if (_isRotator) Root.TweenRotation(angles, duration).WithEase(ease);
    }
}
