namespace Varnel;

/// <summary>
/// The base of every popup. Its object also carries a <see cref="UITransition"/> and a <see cref="CanvasGroup"/>.
/// </summary>
public class Popup : Component
{
    UITransition _uiTransition = null!;
    PopupManager _popupManager = null!;
    bool _isShowing;

    /// <summary>An overlay stays in front of the other popups.</summary>
    public bool isOverlay;

    public event Action? _afterInitialized, _beforeOpened, _afterOpened, _beforeClosed, _afterClosed;

    /// <summary>
    /// True from <see cref="Show"/> to <see cref="Hide"/>; the object stays active until it has finished closing.
    /// </summary>
    public bool IsShowing => _isShowing;

    public virtual void Initialize(PopupManager popupManager)
    {
        SceneObject.SetActive(false);
        if (isOverlay) Transform.SetTopSibling();
        _isShowing = false;
        _popupManager = popupManager;
        _uiTransition = Get<UITransition>()!;
        _uiTransition.Initialize();
        _afterInitialized?.Invoke();
    }

    public virtual void Show()
    {
        _isShowing = true;
        _beforeOpened?.Invoke();

        // Off and on, so that its components are enabled anew even when it is already up.
        SceneObject.SetActive(false);
        SceneObject.SetActive(true);
        ComeToFront();
        _uiTransition.PlayOpeningTransition(() => _afterOpened?.Invoke());
    }

    /// <summary>The history also calls this on popups that have closed already, so an override must bear that.</summary>
    public virtual void Hide()
    {
        if (!_isShowing) return;
        _isShowing = false;
        _beforeClosed?.Invoke();
        _uiTransition.PlayClosingTransition(FinishClosing);
    }

    /// <summary>Sets the sorting order of the popup's own canvas, if it has one.</summary>
    public void SetOderInLayer(int order) => Get<Canvas>()?.SortingOrder = order;

    public void SetSetSiblingIndex(int index) => Transform.SiblingIndex = index;

    /// <summary>In front of the popups that are up already, but behind the overlays unless it is one.</summary>
    void ComeToFront()
    {
        Transform.SetTopSibling();
        if (isOverlay || Transform.Parent is not { } parent) return;
        foreach (var overlay in parent.Children.Where(IsOverlay).ToList()) overlay.SetTopSibling();

        static bool IsOverlay(Transform sibling) => sibling.Get<Popup>() is { isOverlay: true };
    }

    void FinishClosing()
    {
        SceneObject.SetActive(false);
        _popupManager.RemovePopup(this);
        _afterClosed?.Invoke();
    }
}
