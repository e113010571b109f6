namespace Fennoway.Staging;

/// <summary>Tells a layout when its object is switched on (true) or off.</summary>
public sealed class SwitchRelay : Component
{
    public Action<bool>? Switched;

    protected override void OnEnable() => Switched?.Invoke(true);

    protected override void OnDisable() => Switched?.Invoke(false);
}
