/*
 * Follows the status of the advertisement formats and keeps the counters that pacing, analytics
 * and the request gates read. SetStatus is the entry: it queues one action that updates the
 * full-screen state through FollowFullScreen, then calls the listeners, then logs the event. That
 * order lets listeners and event parameters see a success already counted. The ref properties are
 * views of the shared state, so writing to one changes it for the whole class.
 */
using Base;

namespace Services;

public sealed partial class AdsManager
{
    const string Thanks = "Thanks for watching video...!";
    const float NoticeSeconds = 1.5f;

    static readonly RunEvent<AdsDelegate> stateChanged = new();

    public delegate void AdsDelegate(AdType type, AdEvent status, string placementName, string itemName);

    /// <summary>Raised on the main thread for every status of every format.</summary>
    public static event AdsDelegate? OnStateChanged { add => stateChanged.Add(value); remove => stateChanged.Remove(value); }

    // The last status of a full-screen format.
    public static ref AdEvent LastAdEvent => ref Shared.LastEvent;
    /// <summary>
    /// FollowFullScreen writes this together with the status and the network, but
    /// CloseUnansweredRequest resets the status alone, so the type can outlast it.
    /// </summary>
    public static ref AdType LastAdType => ref Shared.LastType;
    public static ref AdMediation LastMediation => ref Shared.LastMediation;

    // The successes of this run. App-open advertisements count as interstitials.
    public static ref int TotalInterSuccess => ref Shared.InterSuccesses;
    public static ref int TotalRewardSuccess => ref Shared.RewardSuccesses;
    public static ref int TotalSuccess => ref Shared.Successes;

    /// <summary>The connection as it was at the last request.</summary>
    public static string InternetStatus => Shared.internetStatus switch
    {
        Reachability.LocalNetwork => "Wifi",
        Reachability.Carrier => "Carrier",
        _ => "None",
    };

    /// <summary>
    /// Where every format reports each change of its status, from any thread. It takes effect a queue's turn later.
    /// </summary>
    public static void SetStatus(
        AdMediation mediation, AdType adType, AdEvent adEvent,
        string placementName = Texts.Default, string itemName = Texts.Default, string adUnitId = "")
    {
        // Without a centre the status is dropped: no listener, counter or event hears of it.
        if (instance is not { } centre) return;
        MainThreadDispatcher.Enqueue(() =>
        {
            // Formats that are not full-screen skip this block, so their statuses cannot move
            // LastAdEvent or hold up the pacing.
            if (adType.IsFullScreen())
            {
                centre.FollowFullScreen(mediation, adType, adEvent);
                if (adEvent == AdEvent.ShowSuccess) LogEventTotalAds(adType, placementName, itemName, mediation, adUnitId);
            }

            stateChanged.Handlers?.Invoke(adType, adEvent, placementName, itemName);
            // None still reaches the listeners, but logs no event.
            if (adEvent != AdEvent.None)
                LogEvent(adType, adEvent, ParamsBase(adType, placementName, itemName, mediation, adUnitId));
        });
    }

    static void CountSuccess(AdType type)
    {
        if (type.IsRewarded())
        {
            TotalRewardSuccess++;
            UserData.adRewarded++;
        }
        else
        {
            TotalInterSuccess++;
            UserData.adInterstitial++;
        }

        // Restarts the gap that HasGapPassed measures, and a later Close restarts it again. With a
        // gap of 30 and a close 20 seconds after the success, the gap ends 50 seconds after the
        // success.
        LastTimeShowAd = Time.UtcNow;
        TotalSuccess++;
    }

    void FollowFullScreen(AdMediation mediation, AdType type, AdEvent status)
    {
        (LastAdEvent, LastAdType, LastMediation) = (status, type, mediation);
        switch (status)
        {
            case AdEvent.LoadRequest or AdEvent.ShowRequest:
                // Read only at a request, and before SetStatus builds the parameters, so the
                // request's own event carries the fresh value.
                Shared.internetStatus = Application.Reachability;
                break;
            // Another network came up empty, so AdMob is started as a fallback. An empty load of
            // AdMob's own does not lead here.
            case AdEvent.LoadNotAvaiable when mediation != AdMediation.ADMOB && AdsNetwork.Contains(AdMediation.ADMOB):
                StartAdmobFormat(() => admob.NextToStart(type));
                break;
            case AdEvent.ShowFailed or AdEvent.ShowNotAvailable:
                AdsToast.ShowNotice("Video not ready, please try again...!", NoticeSeconds);
                break;
            case AdEvent.ShowNoInternet:
                AdsToast.ShowNotice("Please check your internet connection...!", NoticeSeconds);
                break;
            case AdEvent.ShowSuccess:
                // An app-open success shows no notice here, but is still counted below.
                if (type != AdType.AppOpen) AdsToast.ShowNotice(Thanks, NoticeSeconds);
                CountSuccess(type);
                break;
            case AdEvent.Close:
                AdsToast.ShowNotice(Thanks, NoticeSeconds);
                LastTimeShowAd = Time.UtcNow;
                break;
        }
    }

    sealed partial class State
    {
        public AdEvent LastEvent;
        public AdType LastType;
        public AdMediation LastMediation;
        public int InterSuccesses, RewardSuccesses, Successes;
        public Reachability internetStatus;
    }
}
