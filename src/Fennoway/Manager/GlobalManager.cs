namespace Fennoway;

/// <summary>Keeps its object for the whole run. A later one removes itself.</summary>
public sealed class GlobalManager : Component
{
    static readonly RunLocal<GlobalManager?> kept = new();

    public static GlobalManager? instance => kept.Value is { IsAlive: true } manager ? manager : null;

    protected override void OnWake()
    {
        kept.Value = instance ?? this;
        if (instance == this) SceneObject.KeepAcrossScenes();
        else SceneObject.Destroy();
    }
}
