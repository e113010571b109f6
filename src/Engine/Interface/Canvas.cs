namespace Engine;

/// <summary>
/// The root of an interface, laid over the screen and over everything the cameras see. Its objects are drawn in hierarchy
/// order. A canvas inside another keeps its rectangle and only takes its objects to its own sorting order.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders are drawn in front and get the pointer first.</summary>
    public int SortingOrder;

    /// <summary>The camera that the canvas belongs to; without one it is a plain overlay.</summary>
    public Camera? Camera;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => Outer?.ScaleFactor ?? Get<CanvasScaler>()?.ScaleFactor ?? 1;

    Canvas? Outer => Transform.Parent?.SceneObject.GetInParents<Canvas>();

    /// <summary>The frontmost element at a screen point that takes the pointer.</summary>
    public static Graphic? Raycast(Vector2 point)
    {
        var canvases = BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].Transform;
            if (CanvasGroup.Above(root).BlocksPointer && Hit(root, point) is { } hit) return hit;
        }

        return null;
    }

    internal static List<Canvas> BackToFront()
    {
        // An insertion sort: stable, free of allocation, and the list is nearly always in order already.
        var canvases = Roster<Canvas>.Members;
        for (var i = 1; i < canvases.Count; i++)
        {
            for (var j = i; j > 0 && canvases[j - 1].SortingOrder > canvases[j].SortingOrder; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        }

        return canvases;
    }

    internal void FitToScreen()
    {
        if (Outer is not null) return;
        RectTransform.Size = Screen.Size / ScaleFactor;
        RectTransform.LocalScale = new Vector3(ScaleFactor);
        RectTransform.Position = (Screen.Size * RectTransform.Pivot).XYZ();
    }

    internal void Paint(DrawList list)
    {
        var wholeScreen = new Rect(Vector2.Zero, list.Size);
        Paint(Transform, new Brush(list, Matrix3x2.Identity, wholeScreen, CanvasGroup.Above(Transform).Alpha));
    }

    private protected override void OnRunningChanged()
    {
        Roster<Canvas>.Track(this);
        if (IsRunning) FitToScreen();
    }

    static bool BelongsToParentCanvas(Transform child) =>
        child.SceneObject.IsActive && child.Get<Canvas>() is not { IsRunning: true };

    static void Paint(Transform node, Brush brush)
    {
        if (node.Get<CanvasGroup>() is { IsRunning: true } group) brush = brush with { Opacity = brush.Opacity * group.Alpha };
        if (brush.Opacity <= 0) return;
        if (node.Get<ClipArea>() is { IsRunning: true } area)
            brush = brush with { Clip = brush.Clip.Intersect(area.RectTransform.WorldRect) };
        if (node.Get<Graphic>() is { IsRunning: true } graphic)
            graphic.Paint(brush with { ToScreen = node.LocalToWorld.Flatten() });
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (BelongsToParentCanvas(node.GetChild(i))) Paint(node.GetChild(i), brush);
        }
    }

    static Graphic? Hit(Transform node, Vector2 point)
    {
        if (node.Get<CanvasGroup>() is { IsRunning: true, BlocksPointer: false }) return null;
        if (node.Get<ClipArea>() is { IsRunning: true } area && !area.RectTransform.Contains(point)) return null;
        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            if (BelongsToParentCanvas(node.GetChild(i)) && Hit(node.GetChild(i), point) is { } hit) return hit;
        }

        var graphic = node.Get<Graphic>();
        return graphic is { IsRunning: true, TakesPointer: true } && graphic.RectTransform.Contains(point) ? graphic : null;
    }
}
