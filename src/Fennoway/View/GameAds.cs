using Services;

namespace Fennoway;

/// <summary>Everything that the game asks of the ads centre.</summary>
static class GameAds
{
    /// <summary>For sitting through a rewarded advertisement that came in an interstitial's place.</summary>
    const int BonusCoins = 180;

    /// <summary>Without the start-up sequence nobody was asked for consent, so the game never makes a centre itself.</summary>
    static bool HasCentre => AdsManager.instance is not null;

    public static void ShowInterstitial(string placement, bool force = false)
    {
        if (HasCentre) AdsManager.ShowInterstitial(PayBonus, placement, LevelEvents.LevelId, force);
    }

    public static void ShowVideo(string placement, string levelId, Action<AdEvent> onStatus) =>
        AdsManager.ShowVideoReward((status, _) => onStatus(status), placement, levelId);

    public static void ShowBanner()
    {
        if (HasCentre) AdsManager.ShowBanner();
    }

    public static void HideBanner()
    {
        if (HasCentre) AdsManager.HideBanner();
    }

    /// <summary>From now on any interstitial, the start-up's too, brings on the remove-ads offer.</summary>
    public static void NoteInterstitials() => AdsManager.OnStateChanged += (type, status, _, _) =>
    {
        if ((type, status) is (AdType.Inter, AdEvent.ShowSuccess)) GameData.IsInterstitialShown = true;
    };

    static void PayBonus(AdEvent status, AdType type)
    {
        if (status != AdEvent.ShowSuccess || type is not (AdType.Reward or AdType.RewardInter)) return;
        Log.Info("Add coin on success");
        Main.EventBus.Publish(new AddCoinGameEvent { Coin = BonusCoins });
    }
}
