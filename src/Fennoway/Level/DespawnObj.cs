namespace Fennoway;

/// <summary>Returns an effect to the pool a while after it appeared.</summary>
public sealed class DespawnObj : Component
{
    Action? despawn;

    /// <summary>In seconds of game time.</summary>
    public float time = 1;

    protected override void OnEnable() => CallLater(despawn ??= () => Main.Pool.Despawn(this), time);
}
