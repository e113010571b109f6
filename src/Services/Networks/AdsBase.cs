/*
 * Gives a network's adapter its three slots and turns the network's events into their state
 * changes. A subclass supplies the init, load and show steps and reports events through the
 * RewardOn and InterOn methods; the slot then sets its status, answers the waiting request and
 * starts or plans the next load as the event demands. The banner has a slot for its state, but its
 * steps are left to the subclass.
 */
namespace Services;

/// <summary>The base of the networks' adapters: a rewarded, an interstitial and a banner slot, and what befalls them.</summary>
/// <typeparam name="T">The adapter itself.</typeparam>
public abstract class AdsBase<T> : Component, IAdNetwork where T : AdsBase<T>
{
    /// <summary>
    /// The slots only store the load methods here. Called later, these reach the subclass's
    /// overrides; calling one now would run it before the subclass's constructor body.
    /// </summary>
    protected AdsBase(AdMediation network)
    {
        mediation = network;
        Reward = new AdSlot(this, network, AdType.Reward, RewardLoad);
        Inter = new AdSlot(this, network, AdType.Inter, InterLoad);
        Banner = new AdSlot(this, network, AdType.Banner, BannerLoad);
    }

    public AdMediation mediation { get; }
    public string TAG => $"{mediation} ";

    /// <summary>
    /// Setting a new value also reports it to AdsManager; setting the same value again does
    /// nothing.
    /// </summary>
    public AdEvent StatusReward { get => Reward.Status; set => Reward.Status = value; }
    public AdEvent StatusInter { get => Inter.Status; set => Inter.Status = value; }
    public AdEvent StatusBanner { get => Banner.Status; set => Banner.Status = value; }
    public bool IsInitReward => Reward.IsInit;
    public bool IsInitInter => Inter.IsInit;
    public bool RewardIsReady => IsReady(AdType.Reward);
    public bool InterIsReady => IsReady(AdType.Inter);

    /// <summary>
    /// AdSlot is internal, so a plain protected property of that type would not compile in this
    /// public class.
    /// </summary>
    private protected AdSlot Reward { get; }
    private protected AdSlot Inter { get; }
    private protected AdSlot Banner { get; }

    private protected static string PositionNote => $"bannerPosition: {AdsManager.SettingsAds.bannerPosition}";

    public abstract bool IsReady(AdType format);

    public abstract void ShowVideoRewarded(Action<AdEvent, AdType>? callback, string placementName, string itemName);

    public abstract void ShowInterstitial(Action<AdEvent, AdType>? callback, string placementName, string itemName);

    public abstract void RewardInit();

    public abstract void RewardLoad();

    /// <summary>
    /// The error is not passed on, so an adapter that wants it logged must override this. By the
    /// slot's defaults the retries wait 5, 10 and 15 seconds, then stop until a load succeeds or is
    /// started elsewhere.
    /// </summary>
    public virtual void RewardOnLoadFailed(object? error) => Reward.FailLoad();

    /// <summary>
    /// Unlike a failed load, this starts the next load at once, without a delay or a count.
    /// </summary>
    public virtual void RewardOnShowFailed(object? error) => Reward.FailShow();

    /// <summary>
    /// Success has to be reported before the close. The request is then already answered and the
    /// close finds none; otherwise the caller gets the status reached so far, such as Show. The
    /// next load starts after onClose has run.
    /// </summary>
    public virtual void RewardOnClose(object? sender, Action? onClose = null) => Reward.Close(onClose);

    public virtual void RewardOnShowSuscess(object? reward) => Reward.Succeed();

    public abstract void InterInit();

    public abstract void InterLoad();

    public virtual void InterOnLoadFailed(object? error) => Inter.FailLoad();

    public virtual void InterOnShowFailed(object? error) => Inter.FailShow();

    public virtual void InterOnShowSuscess(object? sender) => Inter.Succeed();

    public virtual void InterOnClose(object? sender, Action? onClose = null) => Inter.Close(onClose);

    public virtual void RewardOnReady(object? sender) => Reward.BecomeReady();

    public virtual void InterOnReady(object? sender) => Inter.BecomeReady();

    public abstract void BannerInit();

    public abstract void BannerLoad();

    public abstract void BannerShow();

    public abstract void BannerHide();

    public abstract void BannerDestroy();

    private protected static string LoadedBannerNote() =>
        $"OnBannerAdLoaded: IsShowBannerRequest: {AdsManager.IsShowBannerRequest} {PositionNote}";
}
