/*
 * Lets testers flip settings and fire test advertisements by name. TriggerEvent sets the toggles
 * and SwitchState reads the same places back, so a new toggle needs a case in both. The tests go
 * through the ordinary request methods, so a player without advertisements is still refused an
 * interstitial.
 */
namespace Services;

public sealed partial class AdsManager
{
    public const string TestForceBackupName = "TestForceBackup";
    public const string AdUseTestIdName = "AdUseTest";
    public const string IsRemoveAdsName = "IsRemoveAds";
    public const string TestInterstitialName = "TestInterstitial";
    public const string TestVideoRewardName = "TestVideoReward";
    public const string TestMrecDefaultName = "TestMrecDefault";
    public const string RequestReadPhoneStateName = "RequestReadPhoneState";

    /// <summary>Passes over a mediation network's own format, to try out its fallbacks.</summary>
    public static ref bool TestForceBackup => ref Shared.ForcesBackup;

    /// <summary>Works one of the testers' switches by its name. An unknown name does nothing.</summary>
    public static void TriggerEvent(string eventName, bool isOn)
    {
        if (instance is null) return;
        switch (eventName)
        {
            case TestForceBackupName: TestForceBackup = isOn; break;
            case AdUseTestIdName: SettingsAds.useAdmobTestAdUnitId = isOn; break;
            case IsRemoveAdsName: UserData.isRemovedAds = isOn; break;
            // From here on the names are actions: isOn is ignored, so switching off runs them too.
            case TestInterstitialName: TestInterstitial(); break;
            case TestVideoRewardName: TestVideoReward(); break;
            // Y points upwards, so -32 moves the rectangle down from the top.
            case TestMrecDefaultName: ShowMrec(BannerPos.TopCenter, (0, -32)); break;
        }
    }

    public static void TestInterstitial()
    {
        LastTimeShowAd = Time.UtcNow.AddMinutes(-3);
        // Nothing here puts the old level back, so later interstitials pass the level gate too.
        GameConfig.adShowFromLevel = 0;
        // Forcing skips the pacing, so the clock set above matters only to later requests, for
        // which a gap of up to 180 seconds has then passed.
        ShowInterstitial((status, _) => LogWarning($"Test Interstitial: {status}"), forceToShow: true);
    }

    public static void TestVideoReward()
    {
        // Rewarded requests do not ask the pacing; this moves the clock for interstitials and
        // app-open advertisements.
        LastTimeShowAd = Time.UtcNow.AddMinutes(-1);
        ShowVideoReward((status, _) => LogWarning($"Test VideoReward: {status}"));
    }

    /// <summary>How a switch stands; nothing for a name that is not a switch.</summary>
    internal static bool? SwitchState(string eventName) => eventName switch
    {
        TestForceBackupName => TestForceBackup,
        AdUseTestIdName => SettingsAds.useAdmobTestAdUnitId,
        IsRemoveAdsName => UserData.isRemovedAds,
        _ => null,
    };

    sealed partial class State
    {
        public bool ForcesBackup;
    }
}
