/*
 * Passes each change of one toggle to the handlers of a static event, so listeners need no
 * reference to the manager.
 */
namespace Base;

/// <summary>One toggle that hides every <see cref="HideUIListener"/>.</summary>
public sealed class HideUIManager : Component
{
    static readonly RunInstance<HideUIManager> instance = new();
    static readonly RunEvent<HideUIDelegate> changed = new();

    public Toggle? toggle;

    public delegate void HideUIDelegate(bool isOn);

    public static event HideUIDelegate? OnHideUIChanged { add => changed.Add(value); remove => changed.Remove(value); }

    /// <summary>
    /// Without a manager or a toggle this is false, so the interface counts as shown.
    /// </summary>
    public static bool IsHide => instance.Value?.toggle?.IsOn == true;

    protected override void OnWake() => instance.Value = this;

    protected override void OnStart() => toggle?.Changed += isOn => changed.Handlers?.Invoke(isOn);
}
