namespace Fennoway;

// The stored level number, the popups that come with certain levels, and shortcuts for testing.
public sealed partial class GamePlay
{
    const string LevelKey = "level_total";
    const int HighestTestLevel = 99999, TestBalance = 99999;

    /// <summary>The level that the player is on.</summary>
    public static int CurrentLevel => Prefs.GetInt(LevelKey, 1);

    public static int LevelTotal { get => CurrentLevel; set => Prefs.SetInt(LevelKey, value); }
    public static int LevelGame => CurrentLevel;

    /// <summary>How many times a level was started.</summary>
    public static int GetLevelPlay(int level) => Prefs.GetInt(StartsKey(level));

    /// <summary>Counts one more start.</summary>
    public static void SetLevelPlay(int level) => Prefs.SetInt(StartsKey(level), GetLevelPlay(level) + 1);

    /// <summary>Opens what the stored level brings with it; each popup only once ever.</summary>
    public void ShowPopupInLevel()
    {
        var level = CurrentLevel;
        var wantsRating = !GameData.IsClickRate;
        GameplayUI.Current?.UpdateButton();
        if (level == Config.Level_Show_Ranking && !GameData.IsRankingPopupShown)
            GameData.IsRankingPopupShown = Open<RankingPopup>();
        if (level == Config.Level_Show_SupperGold && !GameData.IsSupperGoldPopupShown)
            GameData.IsSupperGoldPopupShown = Open<SupperGoldPopup>();
        if (level == Config.Level_Show_ParkingSpace && !GameData.IsParkingSpacePopupShown)
            GameData.IsParkingSpacePopupShown = Open<ParkingSpacePopup>();
        if (level == Config.Level_Show_Rating && wantsRating && !GameData.IsRatingPopupShown)
            GameData.IsRatingPopupShown = Open<RatingPopup>();
        if (level == Config.Level_Show_Rating2 && wantsRating && !GameData.IsRatingPopupShown1)
            GameData.IsRatingPopupShown1 = Open<RatingPopup>();

        // This one may fall on any level. It opens over that level's own popup, which would never be seen if it were closed.
        if (level >= Config.Level_Show_RemoveAds && GameData.IsInterstitialShown && !GameData.IsNoAdDiscountShown)
            GameData.IsNoAdDiscountShown = Main.UI.ShowPopup<RemoveAdsPopup>(isHidePrevPopup: false) is not null;

        static bool Open<T>() where T : Popup => GamePopup.Open<T>() is not null;
    }

    public void NextLevel() => JumpTo(LevelTotal + 1);

    public void PrevLevel() => JumpTo(Math.Clamp(LevelTotal - 1, 1, HighestTestLevel));

    public void AddCoin() => GameData.CoinData = TestBalance;

    /// <summary>The camera is the same with and without advertisements.</summary>
    public void SetCamNoads() { }

    /// <summary>Only waits: the start-up sequence shows the banner.</summary>
    public IEnumerator<Wait> ShowBannerAd()
    {
        yield return Wait.Seconds(1);
    }

    static string StartsKey(int level) => $"level_play_{level}";

    void JumpTo(int level)
    {
        LevelTotal = level;
        StartGame();
    }
}
