namespace Services;

/// <summary>
/// The adapter of a mediation network that has no client behind it. Nothing of it is ever ready and every show fails at once,
/// so settings that list the network still work: their requests fall through to AdMob.
/// </summary>
public abstract class InertAdapter<T>(AdMediation network) : AdsBase<T>(network) where T : InertAdapter<T>
{
    public bool BannerIsInit { get; protected set; }

    /// <summary>Takes the network's values from the settings.</summary>
    public abstract void Init();

    public override bool IsReady(AdType format) => false;

    public override void ShowVideoRewarded(Action<AdEvent, AdType>? callback, string placementName, string itemName) =>
        Refuse(Reward, RewardInit, new AdRequest(callback, placementName, itemName));

    public override void ShowInterstitial(Action<AdEvent, AdType>? callback, string placementName, string itemName) =>
        Refuse(Inter, InterInit, new AdRequest(callback, placementName, itemName));

    public override void RewardInit() => RewardLoad();

    public override void RewardLoad() { }

    public override void RewardOnReady(object? sender) { }

    public override void InterInit() { }

    public override void InterLoad() { }

    public override void BannerShow() { }

    public override void BannerHide() { }

    public void OnBannerAdLoaded()
    {
        StatusBanner = AdEvent.LoadAvaiable;
        Log.Info(LoadedBannerNote());
    }

    static void Refuse(AdSlot slot, Action start, AdRequest request)
    {
        (slot.Placement, slot.Item) = (request.Placement, request.Item);
        start();
        request.Answer(AdEvent.ShowFailed, slot.Type);
    }
}
