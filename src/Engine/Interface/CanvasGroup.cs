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
        if (node.Get<CanvasGroup>() is not { IsRunning: true } own) return above;
        return (above.Alpha * own.Alpha, above.IsInteractable && own.IsInteractable, above.BlocksPointer && own.BlocksPointer);
    }
}
