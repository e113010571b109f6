/*
 * Drives the whole start-up as one routine, DOLoad, whose steps each wait for the one before.
 * Data, tracking permission, remote configuration, update prompt and consent come first, because
 * the later choice of opening advertisements depends on them. The medium rectangle loads before
 * the scenes and the interstitial after them. The routine then ends in the birth-year screen or
 * directly in IECheckToShowInterOpen, which restores the sound, clears IsShowing and destroys the
 * object.
 */
using Base;

namespace Services;

/// <summary>
/// Brings the application from launch to the game: the services one after another behind the progress overlay, the opening
/// advertisements, the scenes and the birth-year screen. Then it hands over and removes itself.
/// </summary>
public sealed partial class AdsSplash : Component
{
    public const string TAG = "AD SPLASH ";

    const float StepSeconds = 0.5f, VolumePerFrame = 0.05f, LingerSeconds = 1;

    /// <summary>
    /// True from the beginning, so code that asks before OnStart has run already learns that it
    /// must wait.
    /// </summary>
    static readonly RunLocal<bool> isShowing = new(() => true);

    public string interOpenAdUnitId = "unexpected_platform";
    public InAppUpdate inAppUpdate = null!;
    public AdmobInterstitial interAd = null!;
    public AdmobMrec mrecAd = null!;

    /// <summary>The start-up is still running. Code that must not run behind it waits for this to go off.</summary>
    public static bool IsShowing { get => isShowing.Value; private set => isShowing.Value = value; }

    static Wait waitForSeconds => Wait.Seconds(0.125f);

    /// <summary>
    /// The main scene replaces the current one by default, which would otherwise remove this object
    /// and its routine halfway through the start-up.
    /// </summary>
    protected override void OnWake() => SceneObject.KeepAcrossScenes();

    protected override void OnStart()
    {
        IsShowing = true;
        interAd ??= Get<AdmobInterstitial>()!;
        mrecAd ??= Get<AdmobMrec>()!;
        // Silent until the hand-over raises it again; a new path out of the start-up has to do the
        // same.
        Audio.MasterVolume = 0;
        PrepareYearScreen();
        StartRoutine(DOLoad());
    }

    protected override void OnDestroy()
    {
        // Repeats the end of the hand-over, so that waiting code and the overlay are released even
        // if the object is removed early.
        IsShowing = false;
        AdsToast.HideLoading();

        // The opening interstitial's close would otherwise stay the last status, and hold up the pacing.
        AdsManager.SetStatus(AdMediation.ADMOB, AdType.Inter, AdEvent.None);
    }

    static Wait Step(string line, string message, float fraction, IEnumerator<Wait> work)
    {
        Log.Info(line);
        AdsToast.SetUpdate(message, fraction, StepSeconds);
        return Wait.For(work);
    }

    static IEnumerator<Wait> GatherConsent()
    {
        yield return waitForSeconds;
        yield return Wait.For(UMP.DOGatherConsent(reset: false));
    }

    IEnumerator<Wait> DOLoad()
    {
        const string Fetching = "Firebase manager getting remote config...";
        const string Asking = "\"We\" asks for your consent to improve the best experience!";
        yield return Step("Data manager initialize....", "Data manager initialize...", 0.05f, DataManager.DOLoad());
        yield return Step("Checking ATT...", "Checking ATT...", 0.1f, ATTHelper.DOCheckATT());
        yield return Step("Firebase Manager initialize...", "Firebase Manager initialize......", 0.15f, FirebaseRemote.Init());
        // Comes after the Firebase start, and before the update check and the time limits, which
        // read the game configuration.
        yield return Step(Fetching, Fetching, 0.2f, FirebaseRemote.Get());
        yield return Step("Checking new version...", "Checking new version...", 0.25f, OfferUpdate());
        FirebaseManager.LogATTrackingStatus();
        yield return Step("Checking UMP...", Asking, 0.3f, GatherConsent());

        AdsToast.SetUpdate("Ads manager init...", 0.35f, StepSeconds);
        FirebaseManager.LogEvent("ad_manganger_init");
        // The banner is held back here and started by the hand-over, so it does not appear during
        // the start-up.
        yield return Wait.For(AdsManager.DOInit(initBanner: false));

        // Worked out once, after consent and the ads manager are done, and used for both preloads;
        // a single failing condition turns off both.
        var hasOpeningAds = UMP.CanRequestAds && !DataManager.InReview && !AdsManager.IsNotShowAds;
        if (hasOpeningAds) ChooseLoadTimeOut();
        if (hasOpeningAds && isShowBanner) yield return Wait.For(IELoadMrecOpen());
        yield return Wait.For(IELoadGameScene());
        if (hasOpeningAds && isShowInterstitial) yield return Wait.For(IELoadInterOpen());
        // The birth-year screen appears only together with a loaded medium rectangle; without one
        // the hand-over follows directly.
        yield return Wait.For(mrecAd.isCanShowAd ? AskForBirthYear() : IECheckToShowInterOpen());
    }

    IEnumerator<Wait> OfferUpdate()
    {
        // Starts as not available, and stays so when the check ends without an answer, in which
        // case no prompt is shown.
        var (isForced, isAvailable) = (DataManager.IsForceUpdate, false);
        if (isForced || AdsManager.GameConfig.inAppUpdate)
            yield return Wait.For(inAppUpdate.CheckForUpdate(found => isAvailable = found));
        if (isAvailable) yield return Wait.For(inAppUpdate.DOShow(onUpdateError: null, isForced));
    }

    /// <summary>The hand-over: the sound comes back, the opening interstitial shows and the banner starts.</summary>
    IEnumerator<Wait> IECheckToShowInterOpen()
    {
        Log.Info($"interAd.isCanShowAd: {interAd.isCanShowAd}");
        while (Audio.MasterVolume < 1)
        {
            // From silence this takes about 20 frames, so its length depends on the frame rate.
            Audio.MasterVolume += VolumePerFrame;
            yield return Wait.NextFrame;
        }

        if (interAd.isCanShowAd) yield return Wait.For(ShowInterOpen());
        // Also needed when the birth-year screen was skipped, as that screen's own clean-up did
        // not run then.
        mrecAd.DestroyAd();
        yield return waitForSeconds;

        actionScreen.SetActive(false);
        AdsToast.HideLoading();
        IsShowing = false;
        AdsManager.InitBanner();
        SceneObject.Destroy(LingerSeconds);
    }
}
