namespace Engine;

/// <summary>Fades or disarms an interface object together with all below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha = 1;

    /// <summary>When off, the controls below ignore the pointer but still keep it from what lies behind.</summary>
    public bool IsInteractable = true;

    /// <summary>When off, the pointer passes through.</summary>
    public bool BlocksPointer = true;

    /// <summary>What the groups of an object's ancestors come to.</summary>
    internal static (float Alpha, bool IsInteractable, bool BlocksPointer) Above(Transform node) => At(node.Parent);

    internal static (float Alpha, bool IsInteractable, bool BlocksPointer) At(Transform? node)
    {
        if (node is null) return (1, true, true);
        var above = Above(node);
        return node.Get<CanvasGroup>() is { IsRunning: true } group
            ? (above.Alpha * group.Alpha, above.IsInteractable && group.IsInteractable, above.BlocksPointer && group.BlocksPointer)
            : above;
    }
}

/// <summary>Cuts everything at and below its object to its upright rectangle.</summary>
public sealed class ClipArea : Component;
