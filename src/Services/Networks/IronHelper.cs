/*
 * Stands in for a network whose banner calls only write to the log and move a status, so no banner
 * is fetched here. Init copies the app key and the shared reload limit from the settings, and the
 * key then appears in each trace line. BannerInit leads to BannerLoad unless advertisements are
 * switched off, and the OnBanner callbacks carry the status on from there.
 */
namespace Services;

/// <summary>The inert adapter of <see cref="AdMediation.IRON"/>.</summary>
public sealed class IronHelper : InertAdapter<IronHelper>
{
    const float MoveSeconds = 1.5f;

    /// <summary>
    /// Set by the first failed load and not cleared in this class, so repeated failures cannot make
    /// the class call BannerLoad endlessly.
    /// </summary>
    bool tryLoadBanner;

    public IronHelper() : base(AdMediation.IRON) => BannerIsInit = true;

    public string appKey { get; private set; } = "UnSupport";
    public DateTime dateTimeFirstLoadInterstitial { get; } = Time.LocalNow;
    public bool firstTimeLoadInterstitial { get; } = true;

    public override void Init()
    {
        try
        {
            var settings = AdsManager.SettingsAds;
            appKey = (Application.Platform == PlatformKind.IPhone ? settings.ironIOSAppKey : settings.ironAndroidAppKey).Trim();
            // One setting feeds all three formats, so changing autoReLoadMax moves their limits
            // together.
            Inter.ReloadMax = Reward.ReloadMax = Banner.ReloadMax = settings.autoReLoadMax;
        }
        catch (Exception failure)
        {
            AdsManager.LogError($"{TAG}Init: {failure.Message}");
            FirebaseManager.LogEvent(
                "ad_init_exception", new() { ["errorDescription"] = failure.Message, ["mediation"] = $"{mediation}" });
        }
    }

    public override void InterOnReady(object? sender) { }

    public override void BannerInit()
    {
        Trace(nameof(BannerInit));
        if (!AdsManager.IsNotShowAds) BannerLoad();
    }

    public override void BannerLoad()
    {
        Trace(nameof(BannerLoad));
        StatusBanner = AdEvent.LoadRequest;
    }

    public override void BannerShow() => Trace(nameof(BannerShow));

    public override void BannerHide() => Trace(nameof(BannerHide));

    public override void BannerDestroy()
    {
        Trace(nameof(BannerDestroy));
        BannerIsInit = false;
    }

    /// <summary>Takes the banner down and starts it anew at another position.</summary>
    public void BannerPosition(BannerPos pos)
    {
        Trace(nameof(BannerShow), $" --> {pos}");
        // The old banner goes first, then the position is stored, and BannerInit follows 1.5
        // seconds later, so the new start already finds the new position in the settings.
        BannerDestroy();
        AdsManager.SettingsAds.bannerPosition = pos;
        CallLater(BannerInit, MoveSeconds);
    }

    public void OnBannerAdLoadFailed()
    {
        StatusBanner = AdEvent.LoadNotAvaiable;
        // The first failure reports not available and then requests once more, leaving LoadRequest
        // as the status; a second failure stops at not available.
        if (tryLoadBanner) return;
        tryLoadBanner = true;
        BannerLoad();
    }

    public void OnBannerImpression() => StatusBanner = AdEvent.ShowSuccess;

    void Trace(string operation, string detail = "") => AdsManager.Log($"{TAG}{operation} {appKey} {PositionNote}{detail}");
}
