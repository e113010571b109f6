using Services;

namespace Fennoway;

/// <summary>Everything that the game asks of the ads centre.</summary>
static class GameAds
{
    /// <summary>For sitting through a rewarded advertisement that came in an interstitial's place.</summary>
    const int BonusCoins = 180;

    public static void ShowInterstitial(string placement, bool force = false) =>
        OnInterstitial(AdEvent.ShowNotAvailable, AdType.Inter);

    public static void ShowVideo(string placement, string levelId, Action<AdEvent> onStatus) =>
        onStatus(AdEvent.ShowNotAvailable);

    public static void ShowBanner() { }

    public static void HideBanner() { }

    static void OnInterstitial(AdEvent status, AdType type)
    {
        if (status != AdEvent.ShowSuccess) return;
        if (type == AdType.Inter) GameData.IsInterstitialShown = true;
        if (type is not (AdType.Reward or AdType.RewardInter)) return;
        Log.Info("Add coin on success");
        Main.EventBus.Publish(new AddCoinGameEvent { Coin = BonusCoins });
    }
}
