/*
 * Holds the strings that the game screen and its popups send to analytics, grouped by kind. A
 * booster popup takes its success, failure and closing events from GamePlay, while GameplayUI
 * sends the click event when it opens that popup. Booster names go to Tracking.UseBooster, and
 * Params gives the keys of the values that travel with an event. As constants, the values are
 * compiled into the code that uses them, so an assembly that refers to them must be rebuilt after
 * a change.
 */
namespace Fennoway;

/// <summary>The names of the game's analytics events, boosters, properties and parameters.</summary>
public static class TrackingData
{
    public static class UI
    {
        public const string LoadingEnd = "loading_end";
        public const string ClickDiscountNoad = "btn_noad_discount_click";
        public const string ClickUnlockParking = "btn_unlock_parking_click";
        public const string ClickCoinDiscount = "btn_coin_discount_click";
        public const string ClickShop = "btn_shop_click";
        public const string ClickSetting = "btn_setting_click";
        public const string ClickVibrate = "btn_setting_vibration_click";
        public const string ClickMusic = "btn_setting_music_click";
        public const string ClickRankRacing = "btn_rank_racing_click";
        public const string ClickRankRacingClaim = "rank_racing_claim";
        public const string ClickRate = "rate_click";
    }

    /// <summary>
    /// Shares its simple name with the game class that has Instance and CurrentLevel. GameplayUI
    /// therefore writes TrackingData.GamePlay in full, and the booster popups import the constants
    /// with a static using.
    /// </summary>
    public static class GamePlay
    {
        public const string LevelStart = "level_start", LevelEnd = "level_end";
        public const string LevelWin = "level_win", LevelLose = "level_lose";

        public const string ClickSort = "sort_click", ClickSortClose = "sort_close_click";
        /// <summary>
        /// The success event goes out after the booster has been granted, with the payment, "Coin"
        /// or "Video", as its status.
        /// </summary>
        public const string ClickSortDone = "sort_success", ClickSortFail = "sort_failed";

        public const string ClickShuffle = "shuffle_click", ClickShuffleClose = "shuffle_close_click";
        public const string ClickShuffleDone = "shuffle_success", ClickShuffleFail = "shuffle_failed";

        public const string ClickVipSlot = "vipslot_click", ClickVipSlotClose = "vipslot_close_click";
        public const string ClickVipSlotDone = "vipslot_success", ClickVipSlotFail = "vipslot_failed";

        public const string ClickParkSlot = "parkslot_click", ClickParkSlotClose = "parkslot_close_click";
        public const string ClickParkSlotDone = "parkslot_success", ClickParkSlotFail = "parkslot_failed";

        public const string ClickContinueShow = "continue_show", ClickContinueClose = "continue_close_click";
        public const string ClickContinueDone = "continue_success", ClickContinueFail = "continue_failed";
    }

    public static class Booster
    {
        public const string Sort = "sort", Shuffle = "shuffle", Vip = "vip", Unlock = "unlock", Continue = "continue";
    }

    public static class Property
    {
        public const string Level = "level";
    }

    public static class Params
    {
        public const string Duration = "duration", Status = "status", LevelId = "level_id";
        public const string TotalNum = "total_num", BoosterUse = "booster_use", NumUnlock = "num_unlock";
    }
}
