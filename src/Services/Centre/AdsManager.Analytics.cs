/*
 * Builds the advertisement events and sends them to analytics and attribution. ParamsBase gathers
 * the common parameters from the run's counters and the player's data at the moment it is called.
 * The logging methods queue their work for the main thread. Successes pass through
 * LogEventTotalAds and revenue through LogImpressionData, which also keeps the last impression in
 * the shared state.
 */
using Base;

namespace Services;

public sealed partial class AdsManager
{
    /// <summary>The parameters that every event about an advertisement carries.</summary>
    public static Dictionary<string, object?> ParamsBase(
        AdType adType, string? placementName, string? itemName, AdMediation mediation, string? adUnitId) => new()
        {
            ["internet"] = InternetStatus,
            ["in_session"] = TotalSuccess.Format(),
            ["session"] = UserData.session.Format(),
            ["ad_interstitial"] = UserData.adInterstitial.Format(),
            ["ad_rewarded"] = UserData.adRewarded.Format(),
            ["ad_total"] = UserData.adTotal.Format(),
            ["ad_platform"] = mediation.ToString(),
            ["placement"] = placementName.Or(Texts.Default).Lower(),
            ["item"] = itemName.Or(Texts.Default).Lower(),
            ["id"] = adUnitId.Or("empty").Lower(),
            ["type"] = adType.ToString(),
        };

    /// <summary>
    /// Without eventParams the defaults are built inside the queued action, so they show the
    /// counters as they stand when it runs. Parameters passed in were fixed by the caller.
    /// </summary>
    public static void LogEvent(AdType adType, string eventName, Dictionary<string, object?>? eventParams = null) =>
        MainThreadDispatcher.Enqueue(() =>
            FirebaseManager.LogEvent(eventName, eventParams ?? ParamsBase(adType, null, null, AdMediation.NONE, "none")));

    public static void LogEvent(AdType adType, AdEvent adEvent, Dictionary<string, object?>? eventParams = null) =>
        LogEvent(adType, $"ad_{adType.Lower()}_{adEvent.Lower()}", eventParams);

    /// <summary>Logs a success, and a second event when the player's total has reached a milestone with it.</summary>
    public static void LogEventTotalAds(
        AdType adType, string placementName, string itemName, AdMediation mediation, string adUnitId) =>
        MainThreadDispatcher.Enqueue(() =>
        {
            // SetStatus calls this after CountSuccess has run, so the run's counters sent here
            // include this success.
            var parameters = ParamsBase(adType, placementName, itemName, mediation, adUnitId);
            FirebaseManager.LogEvent("ad_success", parameters);
            // A total of 3 logs ad_success_03 as well, while 4 logs only ad_success. Past 99 there
            // are no more milestones.
            if (UserData.adTotal is 1 or 2 or 3 or 5 or 10 or 25 or 50 or 99)
                FirebaseManager.LogEvent($"ad_success_{UserData.adTotal:00}", parameters);
        });

    /// <summary>Reports what an impression earned to analytics, also in debug mode, and to attribution.</summary>
    public static void LogImpressionData(AdMediation mediation, string placement, string adUnitId, AdValue? data) =>
        MainThreadDispatcher.Enqueue(() =>
        {
            if (data is null) Engine.Log.Warning("LogImpressionData: data NULL");
            // Without data a new impression takes over only the currency of the one before it, and
            // is still sent on.
            var impression = Shared.LastImpression = data is null
                ? new PaidImpression { currency = Shared.LastImpression.currency }
                : PaidImpression.FromAdmob(data, adUnitId, placement);

            if (FirebaseManager.AnalyticStatus == FirebaseStatus.Initialized) SendToAnalytics(impression, mediation);
            // Attribution sits outside the status test, so it is told even while analytics is not
            // initialized.
            Clients.Attribution.ReportAdRevenue(impression.ToAdRevenue());
            Log($"--------> ad_impression {mediation} {impression} {placement}");
        });

    static void SendToAnalytics(PaidImpression impression, AdMediation mediation)
    {
        var firebaseParameter = impression.ToParameters(mediation);

        // AdMob sends the standard event for its impressions itself.
        if (DefaultMediation != AdMediation.ADMOB && mediation != AdMediation.ADMOB)
            Clients.Analytics.LogEvent(StandardNames.AdImpression, firebaseParameter);
        // With MAX as both default and source, the same parameters go out under the standard name
        // and this one, and under a third on Apple platforms, so adding the events up would count
        // the revenue more than once.
        Clients.Analytics.LogEvent("paid_ad_impression", firebaseParameter);
        if (AdsSettings.IsApplePlatform) Clients.Analytics.LogEvent("ad_impression_ios", firebaseParameter);
    }

    sealed partial class State
    {
        public PaidImpression LastImpression = new();
    }
}
