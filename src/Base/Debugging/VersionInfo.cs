/*
 * Shows the application version with the bundle number, written at start and again whenever
 * DataManager announces a load.
 */
namespace Base;

/// <summary>The version label, whose taps count towards the debug switch.</summary>
public sealed class VersionInfo : Component
{
    public Text? version;
    public Button? button;

    public string text
    {
        set => version?.Value = value;
    }

    public void UpdateVersionInfo() => text = $"VERSION {Application.Version} [{DataManager.BundleVersion}]";

    protected override void OnWake()
    {
        // References that are already set win; otherwise the component looks for them itself.
        version ??= Get<Text>();
        button ??= Get<Button>();
        button?.Clicked += CountTap;
        DataManager.OnLoaded += UpdateVersionInfo;
    }

    protected override void OnStart() => UpdateVersionInfo();

    /// <summary>
    /// The event is static, so without this it would keep calling a destroyed label.
    /// </summary>
    protected override void OnDestroy() => DataManager.OnLoaded -= UpdateVersionInfo;

    static void CountTap()
    {
        DebugMode.Count++;
        Log.Info($"VersionInfo {DebugMode.Count} click");
    }
}
