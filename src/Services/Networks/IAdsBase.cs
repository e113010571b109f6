namespace Services;

/// <summary>What every network's adapter does for its banner, and when a full-screen format has loaded.</summary>
public interface IAdsBase
{
    void RewardOnReady(object? sender);

    void InterOnReady(object? sender);

    void BannerInit();

    void BannerLoad();

    void BannerShow();

    void BannerHide();

    void BannerDestroy();
}

/// <summary>An adapter as the ads centre's ladders see it.</summary>
public interface IAdNetwork : IAdsBase
{
    AdMediation mediation { get; }
    AdEvent StatusInter { get; }
    bool InterIsReady { get; }
    bool RewardIsReady { get; }

    bool IsReady(AdType format);

    void ShowInterstitial(Action<AdEvent, AdType>? callback, string placementName, string itemName);

    void ShowVideoRewarded(Action<AdEvent, AdType>? callback, string placementName, string itemName);
}
