namespace Base;

/// <summary>The stored debug switch, and the testers' panel that counts the taps which flip it.</summary>
public sealed class DebugMode : Component
{
    const string SwitchKey = "DebugModeIsOn";
    const int TapsToSwitchOn = 10;
    const float BackdropAlpha = 0.1f;

    static readonly RunInstance<DebugMode> instance = new();
    static readonly RunLocal<bool> isOn = new(() => Prefs.GetInt(SwitchKey) == 1);
    static readonly RunEvent<OnDelegateChanged> changed = new();

    public Toggle? showHideToggle;
    public Toggle? autoPlayToggle;
    public Toggle? slowMotionToggle;

    /// <summary>The time scale of slow motion.</summary>
    public float slowMotion = 0.5f;

    int count;

    public delegate void OnDelegateChanged(bool isOn);

    public static event OnDelegateChanged? OnChanged { add => changed.Add(value); remove => changed.Remove(value); }

    public static bool IsOn
    {
        get => isOn.Value;
        private set
        {
            if (!value) instance.Value?.count = 0;
            isOn.Value = value;
            Prefs.SetInt(SwitchKey, value ? 1 : 0);
            Prefs.Save();
            LogSwitch();
            changed.Handlers?.Invoke(value);
        }
    }

    /// <summary>The taps so far: the tenth switches on, the next off. Without a panel nothing is counted.</summary>
    public static int Count
    {
        get => instance.Value?.count ?? 0;
        set
        {
            if (instance.Value is not { } panel) return;
            panel.count = value;
            if (value < TapsToSwitchOn) return;
            IsOn = value == TapsToSwitchOn;
            if (IsOn) LogSwitch();
        }
    }

    public static bool IsAutoPlay => instance.Value?.autoPlayToggle?.IsOn == true;
    public static bool IsSlowMotion => instance.Value?.slowMotionToggle?.IsOn == true;

    /// <summary>Shows or hides the backdrop, which is the panel's first child, and all its buttons but the named one.</summary>
    public void ShowHideButtons(string buttonName, bool active)
    {
        var backdrop = Transform.GetChild(0);
        backdrop.Get<Image>()?.SetAlpha(active ? BackdropAlpha : 0);
        foreach (var button in backdrop.GetChilds())
        {
            if (button.Name != buttonName) button.SceneObject.SetActive(active);
        }
    }

    protected override void OnWake() => instance.Claim(this);

    protected override void OnStart()
    {
        changed.Handlers?.Invoke(IsOn);
        slowMotionToggle?.Changed += isSlow => Time.Scale = isSlow ? slowMotion : 1;
        showHideToggle?.Changed += isShown => ShowHideButtons(showHideToggle.Name, isShown);
    }

    static void LogSwitch() => Log.Info($"Debug mode is {(IsOn ? "ON" : "OFF")}");
}
