namespace Varnel;

/// <summary>Scales an object in when it is enabled, and out on request. The scaling runs in real time.</summary>
public sealed class Appearer : Component
{
    Tween? scaling;

    /// <summary>What is scaled, when that is not this object.</summary>
    public Transform? rootAppear;

    public float scaleInit;
    public Ease animStartButton = Ease.OutBack, animEndButton = Ease.InBack;
    public float duration = 0.3f;

    /// <summary>Below zero, it waits for <see cref="Show"/>.</summary>
    public float appearAfter;

    public float hideDelay;

    public bool shown { get; private set; }

    Transform Root => rootAppear ?? Transform;

    public void Show() => ScaleTo(isShown: true, animStartButton);

    public void Hide() => ScaleTo(isShown: false, animEndButton);

    public void HideWithDelay() => CallLater(Hide, hideDelay);

    protected override void OnEnable()
    {
        scaling?.Kill();
        Root.LocalScale = new Vector3(scaleInit);
        if (appearAfter >= 0) CallLater(Show, appearAfter);
    }

    void ScaleTo(bool isShown, Ease ease)
    {
        shown = isShown;
        scaling?.Kill();
        scaling = Root.TweenScale(isShown ? 1 : 0, duration).WithEase(ease).InRealTime();
    }
}
