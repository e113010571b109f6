/*
 * Loads one interstitial, waits a limited time for it and shows it. LoadAd requests the ad and
 * reports the status reached, while OnAnswer stores the ad and sets the status that LoadAd is
 * waiting on. ShowAd ties the ad's events to the caller's result and can start the next load when
 * the show is over. The held ad lives in the field ad until DestroyAd, which runs before a new
 * request, after a close if onCloseDestroyAd is set, and in OnDestroy.
 */
namespace Services;

/// <summary>
/// One interstitial, loaded against a time-out. It serves the start-up, and so counts as an app-open advertisement.
/// </summary>
public sealed class AdmobInterstitial() : AdmobSlot("ADMOB INTER ", AdType.AppOpen)
{
    const float HeldAdLeadIn = 0.25f;

    /// <summary>
    /// Read when the ad closes, not when the show starts, so a LoadAd in between changes what
    /// happens. When false, the closed ad is held until DestroyAd runs for another reason.
    /// </summary>
    public bool onCloseDestroyAd;

    IFullScreenAd? ad;

    public bool isCanShowAd => ad is { CanShow: true };

    /// <summary>
    /// Answers once. An advertisement that comes after the time-out is still held; one already held is shown instead.
    /// </summary>
    public IEnumerator<Wait> LoadAd(
        Action<AdEvent, AdType>? result, string? adUnitId, string placementName, string itemName,
        float timeOut, bool onCloseDestroyAd)
    {
        AdsManager.Log($"{TAG}InterstitialAd Init");
        Locate(placementName, itemName);
        this.onCloseDestroyAd = onCloseDestroyAd;
        this.adUnitId = AdmobHelper.UnitIdOrTest(AdType.Inter, adUnitId.Or(this.adUnitId));
        if (!HasUnitId())
        {
            result?.Invoke(AdEvent.LoadNotAvaiable, type);
            yield break;
        }

        AdsManager.Log($"{TAG}AdRequest: {AdmobHelper.DescribeUnitId(this.adUnitId)} timeOut: {timeOut.Format()}");
        BeginLoad();
        // No request is made for a held ad. The caller hears how the show goes, through
        // ShowSuccess, Close or ShowFailed, instead of a load status.
        if (isCanShowAd)
        {
            status = AdEvent.LoadAvaiable;
            yield return Wait.For(ShowAd(result, placementName, itemName, HeldAdLeadIn));
            yield break;
        }

        DestroyAd();
        // The caller's result is not passed on, so an answer after the time-out fills ad and
        // status but does not call back a second time.
        Clients.Ads.Load(AdType.Inter, this.adUnitId.Trim(), (loaded, error) => OnAnswer(loaded, error, timeOut));
        var patience = new Patience(timeOut);
        yield return patience.While(() => IsLoading);
        if (IsLoading)
        {
            status = AdEvent.LoadTimeOut;
            AdsManager.LogError($"{TAG}AdRequest: TIME OUT in {Seconds(patience.Elapsed)}");
        }

        result?.Invoke(status, type);
    }

    /// <summary>Shows the held advertisement and ends when it is gone, telling the caller of each status.</summary>
    /// <param name="autoReload">Loads the next one afterwards.</param>
    public IEnumerator<Wait> ShowAd(
        Action<AdEvent, AdType>? result, string placementName, string itemName, float delayShow = 0, bool autoReload = false)
    {
        if (ad is not { CanShow: true } shown)
        {
            result?.Invoke(AdEvent.ShowNotAvailable, type);
            yield break;
        }

        Locate(placementName, itemName);
        status = AdEvent.Show;
        shown.Opened += () => Tell(AdEvent.ShowSuccess);
        shown.Paid += OnAdPaid;
        shown.Closed += () =>
        {
            AdsManager.PauseApp(false);
            // The caller hears Close while the ad is still held; it is destroyed after that.
            Tell(AdEvent.Close);
            if (onCloseDestroyAd) DestroyAd();
        };
        shown.FailedToShow += error =>
        {
            AdsManager.PauseApp(false);
            AdsManager.LogError($"{TAG}AdRequest loaded: ERROR: {error.Message}");
            Tell(AdEvent.ShowFailed);
        };

        if (delayShow > 0) yield return Wait.Seconds(delayShow);
        yield return Present(shown);
        // The reload has no listener, and its null unit id makes LoadAd keep the one in use.
        if (autoReload)
            StartRoutine(LoadAd(null, null, placementName, itemName, AdsManager.GameConfig.timeToWaitOpenAd, onCloseDestroyAd));

        void Tell(AdEvent outcome)
        {
            status = outcome;
            result?.Invoke(outcome, type);
        }
    }

    public void DestroyAd()
    {
        ad?.Destroy();
        ad = null;
    }

    protected override void OnDestroy()
    {
        DestroyAd();
        AdsManager.LogWarning($"{TAG}OnDestroy");
    }

    /// <summary>
    /// Falls back on the earlier placement or item when a new one is missing.
    /// </summary>
    void Locate(string placement, string item) => (placementName, itemName) = (placement.Or(placementName), item.Or(itemName));

    void OnAnswer(IFullScreenAd? loaded, AdError? error, float timeOut)
    {
        var timing = $"in {LoadSeconds}/{Seconds(timeOut)}";
        // The slot may be destroyed while the client is still loading. An ad that arrives then has
        // no holder, so it is destroyed at once.
        if (!IsAlive)
        {
            loaded?.Destroy();
        }
        else if (loaded is null || error is not null)
        {
            AdsManager.LogError($"{TAG}AdRequest loaded: ERROR: {error?.Message ?? "Unknown Error"} {adUnitId} {timing}");
            status = AdEvent.LoadNotAvaiable;
        }
        else
        {
            (ad, status) = (loaded, AdEvent.LoadAvaiable);
            AdsManager.Log($"{TAG}AdRequest: {status} {timing} isCanShowAd: {isCanShowAd}");
        }
    }

    void OnAdPaid(AdValue value)
    {
        Log.Info($"{TAG}OnAdPaid");
        ReportPaid(value);
    }
}
