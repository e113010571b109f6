/*
 * Preloads the opening medium rectangle and interstitial and later shows the interstitial. Both
 * loads go through Preload, which makes up to three attempts, moves the progress overlay on and
 * stops at the first outcome other than not available. ChooseLoadTimeOut has to run before them,
 * since they read the time limit it sets. A stored count of impressions decides whether a launch
 * still opens with an interstitial.
 */
using Base;

namespace Services;

public sealed partial class AdsSplash
{
    public const string OpeningPlacement = "ftue_open";

    const string InterstitialCountKey = "isShowInterstitial";

    /// <summary>A preload's attempts: the item that each is reported as, and how its message ends.</summary>
    static readonly (string Item, string Again)[] Attempts =
        [("ftue_open_high", ""), ("ftue_open_medium", " again"), ("ftue_open_all", " again and again")];

    /// <summary>How long each attempt of a preload may take.</summary>
    public float timeOutLoadAd = 8.6f;

    /// <summary>How many launches open with an interstitial.</summary>
    static int showInterstitial => DataManager.GameConfig?.adShowInterFTUE ?? 1;

    /// <summary>
    /// With a limit of 1, launches keep trying until one interstitial has made its impression; a
    /// limit of 0 turns them off.
    /// </summary>
    static bool isShowInterstitial => Prefs.GetInt(InterstitialCountKey) < showInterstitial;

    static void CountUp(string key)
    {
        Prefs.SetInt(key, Prefs.GetInt(key) + 1);
        Prefs.Save();
    }

    // A player's very first advertisement is worth a longer wait.
    void ChooseLoadTimeOut()
    {
        // Zero or less in the configuration keeps the default. A player with no interstitials
        // counted gets double the result, so 8.6 becomes 17.2 seconds.
        if (AdsManager.GameConfig.timeToWaitOpenAd is var configured and > 0) timeOutLoadAd = configured;
        if (AdsManager.UserData.adInterstitial == 0) timeOutLoadAd *= 2;
    }

    IEnumerator<Wait> IELoadMrecOpen()
    {
        mrecAd.InitAd(AdsManager.SettingsAds.AdmobIds.mrecOpenIds);
        AdsManager.IsShowMrecRequest = false;
        return Preload("Mrec", "resource data", [0.4f, 0.45f, 0.5f], (item, answer) =>
            mrecAd.IELoadAd((_, status) => answer(status), adUnitId: null, OpeningPlacement, item, timeOutLoadAd));
    }

    IEnumerator<Wait> IELoadInterOpen()
    {
        var unitIds = new UnitIdRotation { Ids = AdsManager.SettingsAds.AdmobIds.interOpenIds };
        return Preload("Interstitial", "open world data", [0.65f, 0.75f, 0.8f], (item, answer) =>
        {
            // Each attempt takes the next id and wraps at the end: two ids are tried as first,
            // second, first. With none configured, null is passed on.
            var unitId = unitIds.Take();
            unitIds.Index++;
            return interAd.LoadAd(
                (status, _) => answer(status), unitId, OpeningPlacement, item, timeOutLoadAd, onCloseDestroyAd: true);
        });
    }

    /// <summary>Tries again only while no advertisement was available; a time-out ends it.</summary>
    IEnumerator<Wait> Preload(
        string format, string subject, float[] fractions, Func<string, Action<AdEvent>, IEnumerator<Wait>> load)
    {
        foreach (var ((item, again), fraction) in Attempts.Zip(fractions))
        {
            // Cleared for each attempt, so a load that ends without answering leaves None, which
            // ends the preload instead of repeating it.
            var outcome = AdEvent.None;
            AdsToast.SetUpdate($"Checking... {subject}{again}...", fraction, timeOutLoadAd / 2);
            yield return Wait.For(load(item, status => outcome = status));
            AdsManager.LogWarning($"{format} is {outcome.Upper()}...");
            yield return waitForSeconds;
            // Success, a time-out or a lost connection all end here, so only a plain lack of
            // advertisements costs the player another wait.
            if (outcome != AdEvent.LoadNotAvaiable) yield break;
        }
    }

    IEnumerator<Wait> ShowInterOpen()
    {
        AdsToast.SetUpdate("Evething is OK...", 1, StepSeconds, showLoadingImage: false);
        yield return waitForSeconds;

        var outcome = AdEvent.None;
        yield return Wait.For(interAd.ShowAd(Hear, OpeningPlacement, "ftue_try_show"));
        AdsManager.LogWarning($"Interstitial timeOut --> try show: {outcome}");

        void Hear(AdEvent status, AdType type)
        {
            outcome = status;
            // Counted on the impression rather than on the request, so a failed show leaves the
            // next launch its turn.
            if (status == AdEvent.ShowSuccess) CountUp(InterstitialCountKey);
        }
    }
}
