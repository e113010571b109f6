namespace Fennoway.Staging;

/// <summary>
/// Squashes a control while it is held. It needs no hub and runs in real time, for the screens that come before the game
/// or that stop it.
/// </summary>
public sealed class PlainPress : Component, IPointerDownHandler, IPointerUpHandler
{
    const float PressedScale = 0.92f, PressTime = 0.08f, ReleaseTime = 0.25f;

    /// <summary>What squashes, when that is not the whole control.</summary>
    public Transform? Target;

    Transform Squashed => Target ?? Transform;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Get<Control>() is { IsUsable: false }) return;
        if (GameData.Music) Audio.PlayOnce(Resources.Require<AudioClip>("sounds/ui_click"));
        ScaleTo(PressedScale, PressTime, Ease.OutQuad);
    }

    public void OnPointerUp(PointerEvent pointer) => ScaleTo(1, ReleaseTime, Ease.OutBack);

    protected override void OnDisable()
    {
        Tweens.Kill(this);
        Squashed.LocalScale = Vector3.One;
    }

    void ScaleTo(float scale, float seconds, Ease ease)
    {
        Tweens.Kill(this);
        Squashed.TweenScale(scale, seconds).WithEase(ease).WithId(this).InRealTime();
    }
}
