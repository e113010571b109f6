/*
 * Keeps the tracking status for the run, and starts attribution through the AppsFlyerHelper of the
 * ATTHelper that woke last. The status is static, so it does not depend on a helper being in the
 * scene.
 */
using Base;

namespace Services;

/// <summary>The player's answer to the device's question about tracking.</summary>
public enum ATTStatus { NOT_DETERMINED = 0, RESTRICTED = 1, DENIED = 2, AUTHORIZED = 3 }

/// <summary>Holds the tracking permission, and starts attribution at start-up.</summary>
public sealed class ATTHelper : Component
{
    const float SettleSeconds = 0.1f;

    static readonly RunInstance<ATTHelper> latest = new();
    static readonly RunLocal<ATTStatus> permission = new();

    public AppsFlyerHelper? appsFlyerHelper;

    public static ATTHelper? instance => latest.Value;
    /// <summary>
    /// Returned by reference, so a caller can assign to it directly.
    /// </summary>
    public static ref ATTStatus status => ref permission.Value;
    public static AppsFlyerHelper? AppsFlyerHelper => instance?.appsFlyerHelper;

    public static IEnumerator<Wait> DOCheckATT()
    {
        yield return Wait.Seconds(SettleSeconds);
        // Without a helper the start is skipped, but both waits still run.
        AppsFlyerHelper?.StartSDK();
        yield return Wait.Seconds(SettleSeconds);
    }

    protected override void OnWake()
    {
        latest.Value = this;
        appsFlyerHelper ??= Get<AppsFlyerHelper>();
    }
}
