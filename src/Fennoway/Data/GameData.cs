namespace Fennoway;

/// <summary>The game's switches, counters and timers: one preference key each, read and written straight through.</summary>
public static class GameData
{
    /// <summary>In seconds, and one short of the full span, as a countdown shows it.</summary>
    public const float OneDay = 86399, TwoDays = 172799;

    /// <summary>Governs the effects as well.</summary>
    public static bool Music { get => IsOn("Music", fallback: true); set => Switch("Music", value); }

    public static bool Vibration { get => IsOn("Vibration", fallback: true); set => Switch("Vibration", value); }

    /// <summary>The balance. Play changes it through <see cref="AddCoinGameEvent"/> only.</summary>
    public static int CoinData { get => Prefs.GetInt("CoinData"); set => Prefs.SetInt("CoinData", value); }

    /// <summary>The player gave four or five stars, and is not asked again.</summary>
    public static bool IsClickRate { get => IsOn("IsClickRate"); set => Switch("IsClickRate", value); }

    /// <summary>Brings on the remove-ads offer.</summary>
    public static bool IsInterstitialShown { get => IsOn("InterstitialShown"); set => Switch("InterstitialShown", value); }

    // The popups that open once, at their level.
    public static bool IsNoAdDiscountShown { get => IsOn("NoAdDiscountShown"); set => Switch("NoAdDiscountShown", value); }
    public static bool IsRankingPopupShown { get => IsOn("RankingPopupShown"); set => Switch("RankingPopupShown", value); }

    public static bool IsSupperGoldPopupShown
    {
        get => IsOn("SupperGoldPopupShown");
        set => Switch("SupperGoldPopupShown", value);
    }

    public static bool IsRatingPopupShown { get => IsOn("RatingPopupShown"); set => Switch("RatingPopupShown", value); }
    public static bool IsRatingPopupShown1 { get => IsOn("RatingPopupShown1"); set => Switch("RatingPopupShown1", value); }

    public static bool IsParkingSpacePopupShown
    {
        get => IsOn("ParkingSpacePopupShown");
        set => Switch("ParkingSpacePopupShown", value);
    }

    // The race.
    public static bool IsRaceActive { get => IsOn("IsRaceActive"); set => Switch("IsRaceActive", value); }
    public static int TicketsPlayer { get => Prefs.GetInt("ticketsPlayer"); set => Prefs.SetInt("ticketsPlayer", value); }
    public static float TimeRaceRanking { get => Countdown.Race.Left; set => Countdown.Race.Left = value; }

    // The offers: whether each was taken, which hides its button, and the seconds it has left.
    public static bool IsRemoveAdsForever { get => IsOn("RemoveAdsForever"); set => Switch("RemoveAdsForever", value); }
    public static bool IsSuperGold { get => IsOn("SuperGold"); set => Switch("SuperGold", value); }
    public static bool IsUnlockParkingSpace { get => IsOn("UnlockParkingSpace"); set => Switch("UnlockParkingSpace", value); }
    public static float TimeDiscountRemoveAdsForever { get => Countdown.RemoveAds.Left; set => Countdown.RemoveAds.Left = value; }
    public static float TimeDiscountSuperGold { get => Countdown.SuperGold.Left; set => Countdown.SuperGold.Left = value; }

    public static float TimeDiscountParkingSpace
    {
        get => Countdown.ParkingSpace.Left;
        set => Countdown.ParkingSpace.Left = value;
    }

    static bool IsOn(string key, bool fallback = false) => Prefs.GetInt(key, fallback ? 1 : 0) == 1;

    static void Switch(string key, bool isOn) => Prefs.SetInt(key, isOn ? 1 : 0);
}

/// <summary>A stored counter for the outside services.</summary>
public static class SdkData
{
    public static int CountPlayerStep { get => Prefs.GetInt("CountPlayerStep"); set => Prefs.SetInt("CountPlayerStep", value); }
}
