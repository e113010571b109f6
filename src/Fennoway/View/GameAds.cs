using Services;

namespace Fennoway;

/// <summary>The game's requests for full-screen advertisements, and what they earn it.</summary>
static class GameAds
{
    /// <summary>For sitting through a rewarded advertisement that came in an interstitial's place.</summary>
    const int BonusCoins = 180;

    public static void ShowInterstitial(string placement, bool force = false) =>
        AdsManager.ShowInterstitial(PayBonus, placement, LevelEvents.LevelId, force);

    public static void ShowVideo(string placement, string levelId, Action<AdEvent> onStatus) =>
        AdsManager.ShowVideoReward((status, _) => onStatus(status), placement, levelId);

    /// <summary>From now on any interstitial, the start-up's too, brings on the remove-ads offer.</summary>
    public static void NoteInterstitials() => AdsManager.OnStateChanged += (type, status, placement, _) =>
    {
        var isInterstitial = type == AdType.Inter || (type, placement) is (AdType.AppOpen, AdsSplash.OpeningPlacement);
        if (isInterstitial && status == AdEvent.ShowSuccess) GameData.IsInterstitialShown = true;
    };

    static void PayBonus(AdEvent status, AdType type)
    {
        if (status != AdEvent.ShowSuccess || type is not (AdType.Reward or AdType.RewardInter)) return;
        Log.Info("Add coin on success");
        Main.EventBus.Publish(new AddCoinGameEvent { Coin = BonusCoins });
    }
}
