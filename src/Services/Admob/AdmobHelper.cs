/*
 * Connects the game's ad calls to the AdMob client. DOInit starts the client after consent, and
 * StartClient and OnClientStarted share isInitializing and isInit with it, so that several callers
 * can wait for one start. Three AdmobFormat objects do the loading and showing; the overrides and
 * the methods for the rewarded interstitial pass their calls to the matching one. App-open ads go
 * to appOpen, if there is one. UnitIdOrTest decides between real and test unit ids for the formats
 * and slots.
 */
using Base;

namespace Services;

/// <summary>The adapter of AdMob, the one network with a client behind it. All of it runs on the main thread.</summary>
public sealed partial class AdmobHelper : AdsBase<AdmobHelper>
{
    /// <summary>How long anyone waits for the client to start. It may still do so afterwards.</summary>
    const float StartTimeOut = 10;

    public AdmobMrec? mRec;
    public AdmobAppOpen? appOpen;

    readonly AdmobFormat rewarded, interstitial, rewardedInterstitial;
    /// <summary>
    /// True from the call to Start until the client answers. It outlives a timed-out DOInit, so a
    /// later call waits again instead of starting the client twice.
    /// </summary>
    bool isInitializing;

    public AdmobHelper() : base(AdMediation.ADMOB)
    {
        // The slot gets RewardInterLoad before rewardedInterstitial is assigned. This works as
        // long as the load is not called until the constructor has finished, since the method
        // reads that field when it runs.
        var rewardInter = new AdSlot(this, mediation, AdType.RewardInter, RewardInterLoad)
        {
            Placement = "DefaultRewardedVideo",
            Item = "Default",
            RetrySeconds = 15,
            ReportsUnitId = false,
        };
        rewarded = new AdmobFormat(Reward, FormatRules.Rewarded);
        interstitial = new AdmobFormat(Inter, FormatRules.Interstitial);
        rewardedInterstitial = new AdmobFormat(rewardInter, FormatRules.RewardedInterstitial);
    }

    /// <summary>The client has started.</summary>
    public bool isInit { get; private set; }

    public bool IsInitRewardInter => rewardedInterstitial.Slot.IsInit;
    public bool RewardInterIsReady => rewardedInterstitial.IsReady;
    public AdEvent RewardInterStatus => rewardedInterstitial.Slot.Status;
    public IFullScreenAd? rewardedAd => rewarded.Ad;
    public IFullScreenAd? interstitialAd => interstitial.Ad;
    public IFullScreenAd? rewardInterAd => rewardedInterstitial.Ad;

    /// <summary>Starts the client, once in a run and only with consent, and answers whether it has started.</summary>
    public IEnumerator<Wait> DOInit(Action<bool>? onInitDone)
    {
        yield return Wait.NextFrame;
        // Without consent StartClient leaves isInitializing false, so there is nothing to wait for
        // and the answer is false. A start that takes over 10 seconds also answers false, though
        // isInit may turn true later.
        if (!isInit && !isInitializing) StartClient();
        yield return new Patience(StartTimeOut).While(() => isInitializing);
        onInitDone?.Invoke(isInit);
    }

    public IEnumerator<Wait> DOShowAppOpen(Action<AdEvent, AdType>? callback, string placement, string item, float timeOut)
    {
        if (appOpen is not null) yield return Wait.For(appOpen.WaitUntilShow(callback, placement, item, timeOut));
    }

    public override bool IsReady(AdType format) => FormatOf(format).IsReady;

    /// <summary>
    /// Starts the routine itself, whereas RewardShow hands it to the caller and does nothing until
    /// it is run.
    /// </summary>
    public override void ShowVideoRewarded(Action<AdEvent, AdType>? callback, string placementName, string itemName) =>
        StartRoutine(RewardShow(callback, placementName, itemName));

    public override void ShowInterstitial(Action<AdEvent, AdType>? callback, string placementName, string itemName) =>
        StartRoutine(InterShow(callback, placementName, itemName));

    public void ShowRewardedInterstitial(Action<AdEvent, AdType>? callback, string placementName, string itemName) =>
        StartRoutine(RewardInterShow(callback, placementName, itemName));

    public IEnumerator<Wait> RewardShow(Action<AdEvent, AdType>? callback, string placementName, string itemName) =>
        rewarded.Show(new AdRequest(callback, placementName, itemName));

    public IEnumerator<Wait> InterShow(Action<AdEvent, AdType>? callback, string placementName, string itemName) =>
        interstitial.Show(new AdRequest(callback, placementName, itemName));

    public IEnumerator<Wait> RewardInterShow(Action<AdEvent, AdType>? callback, string placementName, string itemName) =>
        rewardedInterstitial.Show(new AdRequest(callback, placementName, itemName));

    public override void RewardInit() => rewarded.Init();

    public override void RewardLoad() => rewarded.Load();

    /// <summary>
    /// An error of another type becomes null here: AdmobFormat then logs no error and keeps its
    /// place in the rotation, but still fails the load.
    /// </summary>
    public override void RewardOnLoadFailed(object? error) => rewarded.OnLoadFailed(error as AdError);

    public override void RewardOnShowFailed(object? error) => rewarded.OnShowFailed(error as AdError);

    /// <summary>
    /// The reward is not looked at, so a call with null counts as a success too, unlike the ad's
    /// own RewardEarned event.
    /// </summary>
    public override void RewardOnShowSuscess(object? reward) => rewarded.OnSuccess();

    public override void InterInit() => interstitial.Init();

    public override void InterLoad() => interstitial.Load();

    public override void InterOnLoadFailed(object? error) => interstitial.OnLoadFailed(error as AdError);

    public override void InterOnShowFailed(object? error) => interstitial.OnShowFailed(error as AdError);

    public void RewardInterInit() => rewardedInterstitial.Init();

    public void RewardInterLoad() => rewardedInterstitial.Load();

    public void RewardInterOnLoadFailed(object? error) => rewardedInterstitial.OnLoadFailed(error as AdError);

    public void RewardInterOnShowFailed(object? error) => rewardedInterstitial.OnShowFailed(error as AdError);

    /// <summary>The unit id to load: the one given, or the client's own while the settings ask for test ids.</summary>
    internal static string UnitIdOrTest(AdType format, string? unitId)
    {
        // A null id becomes an empty string, so callers can simply test its length.
        if (!AdsManager.SettingsAds.useAdmobTestAdUnitId) return unitId ?? "";
        var isRectangle = format == AdType.Mrec;
        var forApple = isRectangle || format.IsRewarded()
            ? Application.Platform == PlatformKind.IPhone
            : AdsSettings.IsApplePlatform;
        // The rectangle is asked for under the banner's test id. It and the rewarded formats go by
        // the platform the game runs on, the others by the AdsSettings flag.
        return Clients.Ads.TestUnitId(isRectangle ? AdType.Banner : format, forApple);
    }

    internal static string DescribeUnitId(string unitId) =>
        $"{unitId} Settings.useAdmobTestAdUnitId: {AdsManager.SettingsAds.useAdmobTestAdUnitId}";

    /// <summary>
    /// The format asked for while it was never started; after that the rewarded interstitial, the reserve of both.
    /// </summary>
    internal AdmobFormat NextToStart(AdType wanted) =>
        FormatOf(wanted) is { Slot.IsInit: false } own ? own : rewardedInterstitial;

    /// <summary>
    /// A type without a format of its own here, such as Banner, falls to the rewarded interstitial.
    /// </summary>
    AdmobFormat FormatOf(AdType type) => type switch
    {
        AdType.Inter => interstitial,
        AdType.Reward => rewarded,
        _ => rewardedInterstitial,
    };

    void StartClient()
    {
        if (!UMP.CanRequestAds)
        {
            AdsManager.LogError($"{TAG}UMP ConsentStatus --> {Clients.Consent.Status} CanRequestAds: FALSE --> NOT INIT");
            // Nothing is marked as started, so a later DOInit can try again once consent has been
            // gathered.
            MainThreadDispatcher.Enqueue(UMP.DOGatherConsent(reset: true));
            return;
        }

        // Set before Start: if the client answered at once, a later write would leave the flag
        // true and DOInit would wait out its 10 seconds.
        isInitializing = true;
        Clients.Ads.RaisesEventsOnMainThread = true;
        Clients.Ads.PausesAppInBackground = true;
        Clients.Ads.Start(OnClientStarted);
    }

    /// <summary>
    /// A null map counts as a failed start: isInit stays false, but isInitializing is cleared,
    /// which ends the wait in DOInit and allows another start.
    /// </summary>
    void OnClientStarted(IReadOnlyDictionary<string, string>? adapters)
    {
        if (adapters is not null)
        {
            var rule = new string('-', 48);
            Log.Info($"{TAG} Adapter Status Map CHECK {rule}");
            foreach (var (name, state) in adapters) Log.Info($"{TAG} Adapter {name} is {state}");
            Log.Info($"{TAG} Adapter Status Map DONE {rule}");
            isInit = true;
        }

        AdsManager.Log($"{TAG}Initialize: DONE {string.Join(", ", adapters?.Values ?? [])}");
        isInitializing = false;
    }
}
