namespace Varnel;

/// <summary>Two panels that wipe the view shut and open: they cover it at an x scale of 1 and are gone at 0.</summary>
public sealed class Blinders : Component
{
    const float OpeningDelay = 0.5f;

    /// <summary>The share of the wipe after which the panels only bounce.</summary>
    const float AsGoodAsDone = 0.6f;

    public Transform left = null!, right = null!;
    public bool startsOpen;
    public bool openAtStart = true;
    public float duration = 0.3f;

    public event Action? openCompleted, closeCompleted;

    public bool isOpen { get; private set; }

    public void Open() => Wipe(opens: true, OpenCloseCompleted);

    public void Close()
    {
        if (isOpen) Wipe(opens: false, CloseCloseCompleted);
    }

    public void OpenCloseCompleted() => openCompleted?.Invoke();

    public void CloseCloseCompleted() => closeCompleted?.Invoke();

    public float GetDuration() => duration;

    protected override void OnStart()
    {
        isOpen = startsOpen;
        if (startsOpen) return;
        left.LocalScale = right.LocalScale = Vector3.One;
        if (openAtStart) CallLater(Open, OpeningDelay);
    }

    void Wipe(bool opens, Action completed)
    {
        var scale = new Vector3(opens ? 0 : 1, 1, 1);
        left.TweenScale(scale, duration).WithEase(Ease.OutBounce);
        right.TweenScale(scale, duration).WithEase(Ease.OutBounce);
        CallLater(completed, duration * AsGoodAsDone);
        isOpen = opens;
    }
}
