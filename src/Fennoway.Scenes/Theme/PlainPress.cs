namespace Fennoway.Staging;

/// <summary>
/// Squashes a control while it is held. It needs no hub and runs in real time, for the screens that come before the game
/// or that stop it.
/// </summary>
public sealed class PlainPress : Component, IPointerDownHandler, IPointerUpHandler
{
    const string ClickSound = "ui_click";
    const float PressedScale = 0.92f, PressTime = 0.08f, ReleaseTime = 0.25f;

    /// <summary>What squashes, when that is not the whole control.</summary>
    public Transform? Target;

    Transform Squashed => Target ?? Transform;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Get<Control>() is { IsUsable: false }) return;
        if (GameData.Music) Click();
        ScaleTo(PressedScale, PressTime, Ease.OutQuad);
    }

    public void OnPointerUp(PointerEvent pointer) => ScaleTo(1, ReleaseTime, Ease.OutBack);

    protected override void OnDisable()
    {
        Tweens.Kill(this);
        Squashed.LocalScale = Vector3.One;
    }

    // Through the hub once there is one, so that the music switch also silences a click that is still sounding.
    static void Click()
    {
        if (Varnel.Main.Sound is not null) Sounds.Play(ClickSound);
        else Audio.PlayOnce(Resources.Require<AudioClip>("sounds/" + ClickSound));
    }

    void ScaleTo(float scale, float seconds, Ease ease)
    {
        Tweens.Kill(this);
        Squashed.TweenScale(scale, seconds).WithEase(ease).WithId(this).InRealTime();
    }
}
