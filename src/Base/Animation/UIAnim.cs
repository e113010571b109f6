namespace Base;

/// <summary>Brings an interface panel in and out, in real time. With a canvas group it fades; without one it slides.</summary>
public partial class UIAnim : Component
{
    const float DestructionDelay = 0.5f;

    public NavigationType navigation;
    public bool playWithParent = true;
    public bool playAnimAtStart;
    public bool destroyOnHide;

    public AnimType animationIn = AnimType.SlideIn;
    public Ease easeIn = Ease.OutCubic;

    /// <summary>A fading panel stays there, so a fade in place needs <see cref="MovePosition.ParentPosition"/>.</summary>
    public MovePosition positionStart = MovePosition.BottomScreenEdge;

    public float timeAnimationIn = 0.25f;
    public float timeDelayIn;

    public AnimType animationOut = AnimType.SlideOut;
    public Ease easeOut = Ease.InCubic;
    public MovePosition positionOut = MovePosition.BottomScreenEdge;
    public float timeAnimationOut = 0.125f;
    public float timeDelayOut;

    public CanvasGroup? canvasGroup;

    /// <summary>The panels that play with this one; while it is empty, the direct children that want to.</summary>
    public List<UIAnim> listAnimation = [];

    [NonSerialized] UIAnimStatus _status;
    [NonSerialized] Action? actionOnHideCompleted;

    public delegate void OnStatusChangedDelegate(UIAnimStatus status);

    public event OnStatusChangedDelegate? OnAnimStatusChanged;
    public event Action? onShowStart;
    public event Action? onShowCompleted;
    public event Action? onHideCompleted;

    public UIAnimStatus status
    {
        get => _status;
        set
        {
            if (_status == value) return;
            _status = value;
            OnAnimStatusChanged?.Invoke(value);
        }
    }

    public bool isAnimation => status is UIAnimStatus.IsShowing or UIAnimStatus.IsHiding;

    RectTransform rectTransform => RectTransform;

    List<UIAnim>? Peers => navigation switch
    {
        NavigationType.Screen => UIAnimManager.ScreenList,
        NavigationType.Popup => UIAnimManager.PopupList,
        _ => null,
    };

    public void SetActive(bool isActive) => SceneObject.SetActive(isActive);

    public void ShowChilds() => ChildPanels().ForEach(child => child.Show());

    public void HideChilds() => ChildPanels().ForEach(child => child.Hide());

    /// <summary>Destroys the panel's object in half a second.</summary>
    public void Destroy() => MainThreadDispatcher.Enqueue(() => SceneObject.Destroy(DestructionDelay));

    protected override void OnWake()
    {
        if (animationIn == AnimType.FadeIn || animationOut == AnimType.FadeOut)
            canvasGroup = Get<CanvasGroup>() ?? SceneObject.Add<CanvasGroup>();
    }

    // A panel that was shown before its first frame is left to it.
    protected override void OnStart()
    {
        if (status != UIAnimStatus.IsHide) return;
        if (playAnimAtStart) SetShow();
        else SetActive(false);
    }

    protected override void OnDestroy()
    {
        UIAnimManager.ScreenList.Remove(this);
        UIAnimManager.PopupList.Remove(this);
    }

    List<UIAnim> ChildPanels()
    {
        var children = Transform.Children.Select(child => child.Get<UIAnim>()).OfType<UIAnim>();
        if (listAnimation.Count == 0) listAnimation.AddRange(children.Where(panel => panel.playWithParent));
        return listAnimation.FindAll(panel => panel.IsAlive);
    }
}
