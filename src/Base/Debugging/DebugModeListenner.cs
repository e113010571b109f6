namespace Base;

/// <summary>Lets a scene react to the debug switch.</summary>
public sealed class DebugModeListenner : Component
{
    public event Action? debugIsOn;
    public event Action? debugIsOff;

    protected override void OnWake() => DebugMode.OnChanged += OnChanged;

    protected override void OnDestroy() => DebugMode.OnChanged -= OnChanged;

    void OnChanged(bool isOn) => (isOn ? debugIsOn : debugIsOff)?.Invoke();
}
