namespace Fennoway;

/// <summary>Returns an effect to the pool a while after it appeared.</summary>
public sealed class DespawnObj : Component
{
    /// <summary>In seconds of game time.</summary>
    public float time = 1;

    protected override void OnEnable() => CallLater(() => Main.Pool.Despawn(this), time);
}
