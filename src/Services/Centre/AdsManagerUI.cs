namespace Services;

/// <summary>Ties a toggle or a button of the debug panel to the ads centre's switchboard.</summary>
public sealed class AdsManagerUI : Component
{
    public Toggle? toggle;
    public Button? button;
    public string eventName = "";

    protected override void OnWake()
    {
        toggle ??= Get<Toggle>();
        button ??= Get<Button>();
        toggle?.Changed += OnToggled;
        button?.Clicked += () => AdsManager.TriggerEvent(eventName, isOn: true);
    }

    protected override void OnEnable()
    {
        if (AdsManager.SwitchState(eventName) is { } isOn) toggle?.IsOn = isOn;
    }

    // Catching up with a switch is not a change of it.
    void OnToggled(bool isOn)
    {
        if (isOn != AdsManager.SwitchState(eventName)) AdsManager.TriggerEvent(eventName, isOn);
    }
}
