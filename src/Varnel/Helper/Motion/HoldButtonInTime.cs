namespace Varnel;

/// <summary>Hold to confirm: it pops up and fills a bar while held, and completes once.</summary>
public sealed class HoldButtonInTime : Component, IPointerHoverHandler, IPointerClickHandler, IPointerUpHandler
{
    const float HideDelay = 2;

    float escHeldFor;
    bool isCompleted, isProgress;

    public ETypeHold TypeHold = ETypeHold.Keyboard;
    public Vector3 hiddenSize;

    /// <summary>How long it takes to pop up.</summary>
    public float speed = 0.3f;

    public Transform? bar;
    public float timeCompleted = 1;

    public event Action? Completed;

    /// <summary>What holds it: the pointer, from a click to the next release, or the Escape key.</summary>
    public enum ETypeHold { Button, Keyboard }

    public void OnPointerEnter(PointerEvent pointer) { }

    public void OnPointerExit(PointerEvent pointer) { }

    public void OnPointerClick(PointerEvent pointer) => isProgress = true;

    public void OnPointerUp(PointerEvent pointer) => isProgress = false;

    public void OnCompleted() => Completed?.Invoke();

    protected override void OnStart() => (Transform.LocalScale, isCompleted) = (hiddenSize, false);

    protected override void OnUpdate()
    {
        if (TypeHold == ETypeHold.Keyboard) isProgress = Input.KeyIsHeld(Key.Escape);
        if (isProgress) Hold();
        else escHeldFor = 0;

        if (escHeldFor > timeCompleted && !isCompleted)
        {
            isCompleted = true;
            OnCompleted();
        }

        bar?.LocalScale = new Vector3(escHeldFor / timeCompleted, 1, 1);
    }

    void Hold()
    {
        Transform.TweenScale(1, speed).WithEase(Ease.OutBounce);
        escHeldFor += Time.Delta;
        CancelCalls(HideText);
        CallLater(HideText, HideDelay);
    }

    // The prompt stays up once it was seen.
    void HideText() { }
}
