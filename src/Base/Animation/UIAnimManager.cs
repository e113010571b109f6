namespace Base;

/// <summary>The root of the interface, and the edges that panels slide from. The newest manager replaces an older one.</summary>
public sealed class UIAnimManager : Component
{
    const string TAG = "[UIAnimaion] ";

    static readonly RunInstance<UIAnimManager> newest = new();
    static readonly RunInstance<Transform> root = new(), safeArea = new(), content = new();
    static readonly RunInstance<RectTransform> rootRect = new();
    static readonly RunLocal<List<UIAnim>> screens = new(() => []), popups = new(() => []);
    static readonly RunLocal<Vector2> edgeOffset = new();

    public Transform? rootTransform;
    public Transform? safeAreaTransform;
    public Transform? contentTransform;

    public static UIAnimManager? instance => newest.Value;
    public static Transform? RootTransform => root.Value;
    public static Transform? SafeAreaTransform => safeArea.Value;
    public static Transform? ContentTransform => content.Value;
    public static RectTransform? RootRectTransform => rootRect.Value;

    /// <summary>Every screen panel that was ever shown and still exists.</summary>
    public static List<UIAnim> ScreenList => screens.Value;

    /// <summary>Every popup panel that was ever shown and still exists.</summary>
    public static List<UIAnim> PopupList => popups.Value;

    /// <summary>Shifts the edge positions along their edges.</summary>
    public static Vector2 startAnchoredPosition2D { get => edgeOffset.Value; set => edgeOffset.Value = value; }

    /// <summary>The anchored position that puts a rectangle just beyond an edge of the root, or where the root is.</summary>
    public static Vector2 GetPosBy(RectTransform rect, MovePosition position)
    {
        root.Value ??= instance?.Transform;
        rootRect.Value ??= instance?.Transform as RectTransform;
        if (position == MovePosition.ParentPosition) return RootRectTransform?.AnchoredPosition ?? Vector2.Zero;
        if (RootRectTransform is not { } frame)
        {
            Log.Error($"{TAG}GetPosition: {rect.Name} There is no root rectangle.\n{Environment.StackTrace}");
            return Vector2.Zero;
        }

        var (reach, along) = (frame.Size / 2 + rect.Size * rect.Pivot, startAnchoredPosition2D);
        switch (position)
        {
            case MovePosition.TopScreenEdge: return along with { Y = reach.Y };
            case MovePosition.BottomScreenEdge: return along with { Y = -reach.Y };
            case MovePosition.RightScreenEdge: return along with { X = reach.X };
            case MovePosition.LeftScreenEdge: return along with { X = -reach.X };
            default:
                Log.Warning($"{TAG}This should not happen! DoMoveIn in UIAnimator went to the default setting!");
                return Vector2.Zero;
        }
    }

    /// <summary>Runs a routine on the manager, when there is one.</summary>
    public static new Routine? StartRoutine(IEnumerator<Wait> steps) => (instance as Component)?.StartRoutine(steps);

    protected override void OnWake()
    {
        if (instance is { } older)
        {
            // It lives until the end of the frame, but its rectangle must not stay the root.
            if (RootRectTransform?.IsWithin(older.Transform) == true) rootRect.Value = null;
            older.SceneObject.Destroy();
        }

        newest.Value = this;
        root.Value = rootTransform ?? Transform;
        rootRect.Value ??= RootTransform as RectTransform;
        safeArea.Value = safeAreaTransform ?? FirstOf(RootTransform) ?? Scenes.Find("SafeArea")?.Transform;
        content.Value = contentTransform ?? FirstOf(SafeAreaTransform);
    }

    static Transform? FirstOf(Transform? hierarchy) => hierarchy?.SceneObject.GetInChildren<Transform>();
}
