namespace Engine;

/// <summary>Says how much room an interface object would like along an axis; below zero means no wish.</summary>
public interface ILayoutElement
{
    float PreferredSize(Axis axis);
}

/// <summary>Sizes its own rectangle or places its children. It is applied once a frame, widths before heights.</summary>
public abstract class LayoutController : Component
{
    protected internal abstract void Apply(Axis axis);

    private protected override void OnRunningChanged() => Roster<LayoutController>.Track(this);
}

/// <summary>The layout pass.</summary>
public static class Layout
{
    /// <summary>Lays a subtree out now, for code that cannot wait for the end of the frame.</summary>
    public static void Rebuild(Transform root)
    {
        Apply(root, Axis.Horizontal);
        Apply(root, Axis.Vertical);
    }

    /// <summary>The largest wish of an object's elements, or its present size when it has none.</summary>
    public static float PreferredSize(RectTransform rect, Axis axis)
    {
        var size = -1f;
        foreach (var component in rect.SceneObject.Components)
        {
            if (component is ILayoutElement element && component.Enabled) size = Math.Max(size, element.PreferredSize(axis));
        }

        return size < 0 ? rect.Size[(int)axis] : size;
    }

    internal static void RebuildAll()
    {
        foreach (var canvas in Roster<Canvas>.Members) canvas.FitToScreen();
        foreach (var controller in Roster<LayoutController>.Members)
        {
            if (IsOutermost(controller)) Log.Guard(controller.Transform, Rebuild);
        }
    }

    static bool IsOutermost(LayoutController controller)
    {
        for (var node = controller.Transform.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<LayoutController>() is { IsRunning: true }) return false;
        }

        return true;
    }

    // An object takes its own size before it shares that size out among its children.
    static void Apply(Transform node, Axis axis)
    {
        if (!node.SceneObject.IsActive) return;
        foreach (var component in node.SceneObject.Components)
        {
            if (component is LayoutController { Enabled: true } fitter and not LayoutGroup) fitter.Apply(axis);
        }

        if (node.Get<LayoutGroup>() is { Enabled: true } group) group.Apply(axis);
        for (var i = 0; i < node.ChildCount; i++) Apply(node.GetChild(i), axis);
    }
}
