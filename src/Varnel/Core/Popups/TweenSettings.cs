namespace Varnel;

/// <summary>How a popup comes or goes. A slide is named for the way it moves.</summary>
public enum TransitionType { None, Fade, Scale, SlideRight, SlideLeft, SlideUp, SlideDown }

/// <summary>The opening or the closing of a popup. It is linear unless it uses an ease or, failing that, a curve.</summary>
[Serializable]
public sealed class TweenSettings
{
    public TransitionType transition;
    public float time = 0.25f;
    public bool useEase;
    public Ease ease = Ease.OutQuad;

    /// <summary>The scale that a <see cref="TransitionType.Scale"/> opening starts from.</summary>
    public float initScale;

    public bool useCustomCurve;
    public Curve curve = Curve.EaseInOut;

    internal Tween Shape(Tween tween) =>
        useEase ? tween.WithEase(ease) : useCustomCurve ? tween.WithEase(curve) : tween.WithEase(Ease.Linear);
}
