/*
 * Runs an opening or closing as one tween between a rest pose (alpha 1, scale 1, anchored position
 * zero) and a hidden one. Both directions go through Play, which restores the rest pose first and
 * so needs the canvas group that Initialize fetches. Open then jumps to the hidden pose and tweens
 * back, while Close tweens away from rest.
 */
namespace Varnel;

/// <summary>
/// Animates a popup's opening and closing, in game time. A new transition ends the last one without its completion.
/// </summary>
public sealed class UITransition : Component
{
    const float BackdropAlpha = 0.9f;

    CanvasGroup canvasGroup = null!;

    /// <summary>What scales and slides; the whole popup when unset.</summary>
    public RectTransform? contentUI;

    public TweenSettings _openingTweenSettings = new();
    public TweenSettings _closingTweenSettings = new();

    /// <summary>
    /// Looked up at each use, so contentUI should not change during a scale or slide: Rest would
    /// then miss the tween on the old target.
    /// </summary>
    RectTransform Target => contentUI ?? RectTransform;

    public void Initialize() => canvasGroup = Get<CanvasGroup>()!;

    public void PlayOpeningTransition(Action? onComplete) => Play(_openingTweenSettings, Open, onComplete);

    public void PlayClosingTransition(Action? onComplete) => Play(_closingTweenSettings, Close, onComplete);

    /// <summary>Makes this object a dark sheet over its whole parent.</summary>
    public void AddImageBlackFade()
    {
        SceneObject.GetOrAdd<Image>().Color = Color.Black.WithA(BackdropAlpha);
        RectTransform.Stretch();
    }

    void Play(TweenSettings settings, Func<TweenSettings, Tween> start, Action? onComplete)
    {
        // Closing halfway through a fade-in therefore jumps to alpha 1 before fading out.
        Rest();
        // With None the callback runs before Play returns.
        if (settings.transition == TransitionType.None) onComplete?.Invoke();
        else if (Enum.IsDefined(settings.transition)) settings.Shape(start(settings)).OnComplete(Rest).OnComplete(onComplete);
    }

    Tween Open(TweenSettings settings)
    {
        switch (settings.transition)
        {
            case TransitionType.Fade:
                canvasGroup.Alpha = 0;
                return canvasGroup.TweenAlpha(1, settings.time);
            case TransitionType.Scale:
                Target.LocalScale = new Vector3(settings.initScale);
                return Target.TweenScale(1, settings.time);
            default:
                // At a width of 300, SlideRight opens from x = -300 to 0 and closes from 0 to 300,
                // moving right both times.
                Target.AnchoredPosition = -Travel(settings.transition);
                return Target.TweenAnchoredPosition(Vector2.Zero, settings.time);
        }
    }

    Tween Close(TweenSettings settings) => settings.transition switch
    {
        TransitionType.Fade => canvasGroup.TweenAlpha(0, settings.time),
        TransitionType.Scale => Target.TweenScale(0, settings.time),
        _ => Target.TweenAnchoredPosition(Travel(settings.transition), settings.time),
    };

    /// <summary>
    /// Only slides get here, which leaves SlideDown for the last arm.
    /// </summary>
    Vector2 Travel(TransitionType slide) => Target.Size * slide switch
    {
        TransitionType.SlideRight => Vector2.UnitX,
        TransitionType.SlideLeft => -Vector2.UnitX,
        TransitionType.SlideUp => Vector2.UnitY,
        _ => -Vector2.UnitY,
    };

    /// <summary>
    /// Tweens are killed before the values are reset, or a running one could overwrite them.
    /// </summary>
    void Rest()
    {
        Tweens.Kill(Target);
        Tweens.Kill(canvasGroup);
        canvasGroup.Alpha = 1;
        Target.LocalScale = Vector3.One;
        Target.AnchoredPosition = Vector2.Zero;
    }
}
