namespace Varnel;

/// <summary>Shows its sprite for a moment on every vowel that a <see cref="SpeechBubble"/> types.</summary>
public sealed class SpeechBubbleMouth : Component
{
    SpriteRenderer? spriteRenderer;

    public SpeechBubble? speechBubble;
    public Vector3 closedScale;
    public float openSpeed = 0.025f, closeSpeed = 0.02f, closeDelay = 0.05f;

    /// <summary>The closed mouth, if that is an object of its own.</summary>
    public SceneObject? hideOnOpen;

    public Vector3 openScale { get; private set; }

    public void OpenMouth()
    {
        SetOpen(true);
        CancelCalls();
        CallLater(CloseMouth, closeDelay);
    }

    public void CloseMouth()
    {
        CancelCalls(AfterClose);
        CallLater(AfterClose, closeSpeed);
    }

    public void AfterClose() => SetOpen(false);

    protected override void OnWake()
    {
        spriteRenderer = Get<SpriteRenderer>();
        spriteRenderer?.Enabled = false;
        (openScale, Transform.LocalScale) = (Transform.LocalScale, closedScale);
        speechBubble?.onVocal += OpenMouth;
    }

    protected override void OnDestroy() => speechBubble?.onVocal -= OpenMouth;

    void SetOpen(bool isOpen)
    {
        spriteRenderer?.Enabled = isOpen;
        hideOnOpen?.SetActive(!isOpen);
    }
}
