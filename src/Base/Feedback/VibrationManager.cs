namespace Base;

/// <summary>Haptic feedback behind a stored switch. The component is needed only to bind a toggle to it.</summary>
public sealed class VibrationManager : Component
{
    const string SwitchKey = "VibrationsController";
    const float vibrationDelay = 0.1f;

    static readonly RunInstance<VibrationManager> instance = new();
    static readonly RunLocal<int> isOn = new(() => Prefs.GetInt(SwitchKey, 1));
    static readonly RunLocal<double> lastTime = new();
    static readonly RunLocal<Func<bool>?> gameSwitch = new();

    public Toggle? vibrationsToggle;

    /// <summary>The stored switch: on when above 0.</summary>
    public static int IsOn
    {
        get => isOn.Value;
        set
        {
            if (value == isOn.Value) return;
            isOn.Value = value;
            Prefs.SetInt(SwitchKey, value);
            Prefs.Save();
        }
    }

    /// <summary>A game's own vibration setting. When given, <see cref="Vibrate"/> needs it on as well.</summary>
    public static Func<bool>? GameSwitch { get => gameSwitch.Value; set => gameSwitch.Value = value; }

    /// <summary>A light (1), medium (2) or heavy (3) impact, at most one in a tenth of a second of game time.</summary>
    public static void Vibrate(int power)
    {
        if (power == 0 || IsOn <= 0 || GameSwitch?.Invoke() == false) return;
        if (Time.Now - lastTime.Value <= vibrationDelay) return;
        lastTime.Value = Time.Now;
        if (power is >= 1 and <= 3) Haptics.Play(HapticPreset.LightImpact + (power - 1));
    }

    // These play at once, whatever the switches and the gap say.
    public static void TriggerLightImpact() => Haptics.Play(HapticPreset.LightImpact);
    public static void TriggerMediumImpact() => Haptics.Play(HapticPreset.MediumImpact);
    public static void TriggerHeavyImpact() => Haptics.Play(HapticPreset.HeavyImpact);
    public static void TriggerSelection() => Haptics.Play(HapticPreset.Selection);
    public static void TriggerSuccess() => Haptics.Play(HapticPreset.Success);
    public static void TriggerWarning() => Haptics.Play(HapticPreset.Warning);
    public static void TriggerFailure() => Haptics.Play(HapticPreset.Failure);
    public static void TriggerVibrate() => Haptics.Play(HapticPreset.Success);
    public static void TriggerDefault() => Haptics.Play(HapticPreset.DeviceDefault);

    /// <summary>Binds the toggle to the switch; calling it again binds nothing twice.</summary>
    public static void CheckIsOn()
    {
        if (instance.Value is not { vibrationsToggle: { } toggle } manager) return;
        toggle.Changed -= manager.OnToggleChanged;
        toggle.Changed += manager.OnToggleChanged;
        toggle.IsOn = IsOn > 0;
    }

    public void OnToggleChanged(bool isOn)
    {
        IsOn = isOn ? 1 : 0;
        if (isOn) TriggerVibrate();
    }

    protected override void OnWake() => instance.Value = this;

    protected override void OnEnable() => vibrationsToggle?.IsOn = IsOn > 0;

    protected override void OnStart() => lastTime.Value = Time.Now;
}
