/*
 * Loads an app-open advertisement on demand and shows it, all within one routine. WaitUntilShow
 * picks the unit id, asks the client for an ad, waits while the load runs, then hands over to
 * IEShowAd, and the ad's events end the show through OnClose or OnShowFailed. The inherited status
 * tells these steps where they stand: it turns away a second show and lets a second request join a
 * running load. OpenAd holds the loaded ad until Discard, and onResult the caller still to be
 * answered.
 */
namespace Services;

/// <summary>
/// The advertisement for a return from the background. It is never preloaded, but a late one is kept for next time.
/// </summary>
public sealed class AdmobAppOpen : AdmobSlot
{
    const float LeadInSeconds = 0.25f;

    IFullScreenAd? OpenAd;
    Action<AdEvent, AdType>? onResult;

    public AdmobAppOpen() : base("ADMOB APPOPEN ", AdType.AppOpen) => placementName = "app_open";

    public bool isReady => OpenAd is { CanShow: true };

    bool IsShowing => status is AdEvent.ShowRequest or AdEvent.Show or AdEvent.ShowSuccess;

    /// <summary>Shows the advertisement if one loads in time, and ends when it is gone.</summary>
    public IEnumerator<Wait> WaitUntilShow(Action<AdEvent, AdType>? callback, string placement, string item, float timeOut)
    {
        // The one on screen keeps its caller, who is still to hear how it ends.
        if (IsShowing)
        {
            callback?.Invoke(AdEvent.ShowRequest, type);
            yield break;
        }

        (placementName, itemName, onResult) = (placement, item, callback);
        if (!isReady)
        {
            yield return Wait.For(DOInitAd());
            DOLoadAd();
            yield return new Patience(timeOut).While(() => IsLoading);
            // With a timeOut of zero or less, a load that is still running goes on to IEShowAd,
            // which finds no ad and answers ShowNotAvailable instead of LoadTimeOut.
            if (IsLoading && timeOut > 0)
            {
                Conclude(AdEvent.LoadTimeOut);
                yield break;
            }
        }

        yield return Wait.For(IEShowAd(callback, placement, item));
    }

    IEnumerator<Wait> DOInitAd()
    {
        adUnitId = AdmobHelper.UnitIdOrTest(type, AdsManager.SettingsAds.AdmobIds.appOpenId);
        AdsManager.Log($"{TAG}AppOpenAd: {AdmobHelper.DescribeUnitId(adUnitId)}");
        yield return Wait.NextFrame;
    }

    void DOLoadAd()
    {
        // An empty unit id starts no request, and IEShowAd then answers ShowNotAvailable. When a
        // load is already running, the new request waits for that one's answer.
        if (adUnitId.Length == 0 || IsLoading)
        {
            AdsManager.Log($"{TAG}Load: {(adUnitId.Length == 0 ? "adUnitId NULL or EMPTY" : "is loading")} --> return");
        }
        else if (isReady)
        {
            status = AdEvent.LoadAvaiable;
        }
        else
        {
            Discard();
            BeginLoad();
            Clients.Ads.Load(type, adUnitId.Trim(), OnAnswer);
        }
    }

    void OnAnswer(IFullScreenAd? ad, AdError? error)
    {
        // The answer to a request that timed out must not disturb the show of a later one.
        if (OpenAd is not null)
        {
            ad?.Destroy();
        }
        else if (ad is null || error is not null)
        {
            AdsManager.LogError($"{TAG}AdRequest: {adUnitId} with error: {error?.Message} in {LoadSeconds}");
            Conclude(AdEvent.LoadNotAvaiable);
        }
        else
        {
            (OpenAd, status) = (ad, AdEvent.LoadAvaiable);
            AdsManager.Log($"{TAG} isLoaded {LoadSeconds}");
        }
    }

    IEnumerator<Wait> IEShowAd(Action<AdEvent, AdType>? callback, string placement, string item)
    {
        // Two requests can wait for one load. The first to resume takes the show and puts its own
        // callback back in onResult; the second is turned away here with ShowRequest.
        if (IsShowing)
        {
            callback?.Invoke(AdEvent.ShowRequest, type);
            yield break;
        }

        (placementName, itemName, onResult) = (placement, item, callback);
        status = AdEvent.ShowRequest;
        if (OpenAd is not { CanShow: true } ad)
        {
            Conclude(AdEvent.ShowNotAvailable);
            Discard();
            yield break;
        }

        AdsManager.PauseApp(false);
        status = AdEvent.Show;
        // Both endings discard the ad, so these handlers are not added a second time to one
        // already shown.
        ad.Closed += OnClose;
        ad.FailedToShow += OnShowFailed;
        ad.ImpressionRecorded += OnSuccess;
        ad.Paid += ReportPaid;
        onResult?.Invoke(AdEvent.Show, type);
        yield return Wait.Seconds(LeadInSeconds);
        yield return Present(ad);
    }

    void OnSuccess() => status = AdEvent.ShowSuccess;

    void OnClose()
    {
        AdsManager.PauseApp(false);
        Discard();
        Conclude(AdEvent.Close);
        status = AdEvent.None;
    }

    void OnShowFailed(AdError error)
    {
        AdsManager.PauseApp(false);
        AdsManager.LogError($"{TAG}OnShowFailed: {adUnitId} with error: {error.Message}");
        Discard();
        Conclude(AdEvent.ShowFailed);
    }

    /// <summary>
    /// Clears onResult before the call, so a request made from inside the callback keeps its own
    /// callback.
    /// </summary>
    void Conclude(AdEvent outcome)
    {
        status = outcome;
        (var caller, onResult) = (onResult, null);
        caller?.Invoke(outcome, type);
    }

    void Discard()
    {
        OpenAd?.Destroy();
        OpenAd = null;
    }
}
