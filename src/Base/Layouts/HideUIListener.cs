namespace Base;

/// <summary>A part of the interface that follows the <see cref="HideUIManager"/>'s toggle.</summary>
public sealed class HideUIListener : Component
{
    /// <summary>Also turns this object and all below it transparent.</summary>
    public bool autoAlphaWithCanvasGroup = true;

    public List<SceneObject> sceneObjects = [];
    public CanvasGroup? canvasGroup;

    public void OnHideUIChanged(bool isOn)
    {
        foreach (var listed in sceneObjects)
        {
            if (listed is { IsAlive: true }) listed.SetActive(!isOn);
        }

        if (!autoAlphaWithCanvasGroup) return;
        canvasGroup ??= Get<CanvasGroup>() ?? (isOn ? SceneObject.Add<CanvasGroup>() : null);
        canvasGroup?.Alpha = isOn ? 0 : 1;
    }

    protected override void OnWake() => HideUIManager.OnHideUIChanged += OnHideUIChanged;

    protected override void OnEnable() => OnHideUIChanged(HideUIManager.IsHide);

    protected override void OnDestroy() => HideUIManager.OnHideUIChanged -= OnHideUIChanged;
}
