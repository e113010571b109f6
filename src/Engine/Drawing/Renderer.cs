namespace Engine;

/// <summary>Something that cameras draw. Among equal sorting orders, the one that began to run last is in front.</summary>
public abstract class Renderer : Component
{
    /// <summary>Higher orders are drawn in front.</summary>
    public int SortingOrder;

    /// <summary>Paints in the object's local units.</summary>
    protected internal abstract void Paint(in Brush brush);

    internal virtual bool IsSeenBy(Camera camera) => Layers.Contains(camera.LayerMask, SceneObject.Layer);

    private protected override void OnRunningChanged() => Roster<Renderer>.Track(this);
}
