/*
 * Keeps one banner view and passes on requests for the medium rectangle. BannerLoad destroys the
 * old view, takes a unit id from the rotation, creates a view and starts its load; the view's
 * events then set StatusBanner and place or hide it. A failure, a click or enough paid impressions
 * move the rotation on and schedule a later load, which replaces the view. BannerInit needs a
 * started client and does nothing before isInit is true.
 */
using Base;

namespace Services;

public sealed partial class AdmobHelper
{
    const float MrecTimeOut = 5, ReloadAfterClickSeconds = 1;

    public bool useCollapsible;

    IBannerView? bannerView;

    /// <summary>The paid impressions since the banner last changed its unit id.</summary>
    int adUseBannerSwitchCount;

    static BannerPos BannerEdge =>
        AdsManager.SettingsAds.bannerPosition == BannerPos.TopCenter ? BannerPos.TopCenter : BannerPos.BottomCenter;

    public override void BannerInit()
    {
        // A build in review keeps no room for a banner, which would lie over the game's buttons.
        if (AdsManager.IsNotShowAds || DataManager.InReview || !isInit) return;
        Banner.TakeUnitIds(AdsManager.SettingsAds.AdmobIds.bannerIds);
        BannerLoad();
    }

    public override void BannerLoad()
    {
        // Asked before the old view goes: a view destroyed in mid-load never answers.
        if (StatusBanner == AdEvent.LoadRequest && bannerView is not null)
        {
            Log.Warning($"{TAG}BannerAd is LOADING --> RETURN");
            return;
        }

        // Comes before the IsNotShowAds test, so a load asked for once ads are off still takes the
        // old view down.
        BannerDestroy();
        if (AdsManager.IsNotShowAds) return;
        Banner.UnitId = UnitIdOrTest(AdType.Banner, Banner.Rotation.Take() ?? Banner.UnitId);
        AdsManager.Log($"{TAG}BannerAd Load: {DescribeUnitId(Banner.UnitId)}");
        if (Banner.UnitId.Length == 0)
        {
            AdsManager.LogWarning($"{TAG}BannerAd UnitId NULL or EMPTY --> RETURN");
            return;
        }

        var size = AdsManager.SettingsAds.fixBannerSmallSize ? BannerSize.Small : BannerSize.FullWidth;
        bannerView = Clients.Ads.CreateView(Banner.UnitId.Trim(), size, BannerEdge);
        bannerView.Loaded += OnBannerAdLoaded;
        bannerView.LoadFailed += OnBannerAdLoadFailed;
        bannerView.Clicked += () => SwitchBanner(ReloadAfterClickSeconds);
        bannerView.Paid += OnBannerAdPaid;
        StatusBanner = AdEvent.LoadRequest;
        bannerView.Load(useCollapsible ? new Dictionary<string, string> { ["collapsible"] = "bottom" } : null);
    }

    public override void BannerShow()
    {
        AdsManager.Log($"{TAG}BannerShow {Banner.UnitId} {PositionNote}");
        if (bannerView is null) return;
        StatusBanner = AdEvent.ShowRequest;
        bannerView.Show();
        UpdateBannerPos();
        StatusBanner = AdEvent.Show;
    }

    /// <summary>
    /// The view and its status are kept, so BannerShow can bring it back without a load.
    /// </summary>
    public override void BannerHide()
    {
        AdsManager.Log($"{TAG}BannerHide {Banner.UnitId} {PositionNote}");
        bannerView?.Hide();
    }

    /// <summary>
    /// StatusBanner is left as it was, possibly LoadRequest. That is why BannerLoad tests
    /// bannerView as well: after a destroy in mid-load a new load may start.
    /// </summary>
    public override void BannerDestroy()
    {
        Log.Guard(bannerView, static view => view?.Destroy());
        bannerView = null;
    }

    public void UpdateBannerPos()
    {
        if (bannerView is null) return;
        // A full-width banner at the foot of an iPhone goes by coordinates worked out in
        // MeasureRoom; the other cases are left to the client's own edge position.
        var mustClearHomeBar = Application.Platform == PlatformKind.IPhone && !AdsManager.SettingsAds.fixBannerSmallSize;
        if (mustClearHomeBar && BannerEdge == BannerPos.BottomCenter) SetAdCustomPosition(bannerView, BannerEdge, (0, 0));
        else bannerView.MoveTo(BannerEdge);
    }

    public void MrecShow(BannerPos position, (int X, int Y) offset, string placementName, string itemName)
    {
        if (mRec is null || !isInit) return;
        if (mRec.isCanShowAd)
        {
            mRec.ShowAd(position, offset);
            return;
        }

        // Without a loaded rectangle this starts a load. No callback is passed: AdmobMrec shows
        // the view itself when it arrives, if AdsManager still wants one on screen.
        mRec.InitAd(AdsManager.SettingsAds.AdmobIds.mrecIds);
        StartRoutine(mRec.IELoadAd(callback: null, position, offset, adUnitId: null, placementName, itemName, MrecTimeOut));
    }

    public void MrecHide() => mRec?.HideAd();

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused) UpdateBannerPos();
    }

    void OnBannerAdLoaded()
    {
        StatusBanner = AdEvent.LoadAvaiable;
        if (AdsManager.IsShowBannerRequest) UpdateBannerPos();
        else BannerHide();
        AdsManager.Log(TAG + LoadedBannerNote());
    }

    // The count of retries is never reset: a run has only so many.
    void OnBannerAdLoadFailed(AdError? error)
    {
        var retry = Banner.RetryNote(Banner.ReloadCount * Banner.RetrySeconds);
        AdsManager.LogError($"{TAG}OnBannerAdLoadFailed Error: {error?.Message} {retry}"
            + $" bannerAdUnitIdIndex: {Banner.Rotation.Index} bannerAdUnitId: {Banner.UnitId}");
        StatusBanner = AdEvent.LoadNotAvaiable;
        // Moves on after the log has named the failed index and before the retry, so that the
        // retry takes the next id.
        Banner.Rotation.Index++;
        Banner.RetryLater();
    }

    void OnBannerAdPaid(AdValue value)
    {
        StatusBanner = AdEvent.ShowSuccess;
        AdsManager.LogImpressionData(mediation, useCollapsible ? "banner_collapsible" : "banner_smart", Banner.UnitId, value);
        var config = AdsManager.GameConfig;
        // With adUseBannerSwitch at 3, the third paid impression brings the count to 3 and
        // SwitchBanner sets it back to 0, so the log line below reads 0/3.
        if (++adUseBannerSwitchCount >= config.adUseBannerSwitch) SwitchBanner(config.adUseBannerTimeReLoad);
        Log.Info($"{TAG}BannerAd ReLoad: {Banner.UnitId} adUseBannerSwitch: {adUseBannerSwitchCount}/{config.adUseBannerSwitch}"
            + $" adUseBannerTimeReLoad: {config.adUseBannerTimeReLoad}");
    }

    /// <summary>
    /// Steps the index but not Banner.UnitId, so impressions paid before the later load are still
    /// logged under the id of the view on screen.
    /// </summary>
    void SwitchBanner(float afterSeconds)
    {
        adUseBannerSwitchCount = 0;
        Banner.Rotation.Index++;
        Banner.LoadLater(afterSeconds);
    }
}
