/*
 * Builds the four popups that offer a booster or an extra parking space. Each factory fills a
 * panel with a close button, a picture and a caption, and then stores the paying buttons in the
 * popup's own fields. Rows are added in the order of the calls, so moving a line moves the row.
 */
using static Fennoway.Staging.PopupTemplate;

namespace Fennoway.Staging;

/// <summary>The popups that sell help for coins or a video.</summary>
static class BoosterPopups
{
    /// <summary>
    /// CoinsOrVideo returns the coin button, its label and the video button, in that order. Both
    /// buttons have the same type, so swapped fields would still compile.
    /// </summary>
    public static VipParkingPopup Vip() => Dialog<VipParkingPopup>("VIP space", Ribbon.Gold, (popup, body) =>
    {
        popup._closeButton = body.CloseButton();
        body.Showcase("booster/vip", Grounds.Lilac);
        body.Caption("Send any car to the VIP space,\neven one that is boxed in.");
        (popup._coinShuffleButton, popup._goldCostText, popup._adsShuffleButton) = body.CoinsOrVideo();
    });

    public static SortGuestPopup Sort() => Dialog<SortGuestPopup>("Sort", Ribbon.Gold, (popup, body) =>
    {
        popup._closeButton = body.CloseButton();
        body.Showcase("booster/sort", Grounds.Sky);
        body.Caption("Brings the guests your cars\nneed to the front.");
        (popup._sortCoinButton, popup._goldCostText, popup._sortAdsButton) = body.CoinsOrVideo();
    });

    public static ShuffleCarPopup Shuffle() => Dialog<ShuffleCarPopup>("Shuffle", Ribbon.Gold, (popup, body) =>
    {
        popup._closeButton = body.CloseButton();
        body.Showcase("booster/shuffle", Grounds.Rose);
        body.Caption("Swaps the colours of the cars\nin the car park.");
        (popup._shuffleCoinButton, popup._goldCostText, popup._shuffleAdsButton) = body.CoinsOrVideo();
    });

    /// <summary>
    /// A video is the only way to pay here, so there is one action button and no price text.
    /// </summary>
    public static UnlockParkingPopup Unlock() => Dialog<UnlockParkingPopup>("Extra space", Ribbon.Gold, (popup, body) =>
    {
        popup._closeButton = body.CloseButton();
        body.Showcase("picture/unlock_space", Grounds.Mint);
        body.Caption("Watch a video to open this space\nfor the rest of the level.");
        popup._unlockButton = body.Action("Unlock", Face.Green, "icon/video").Gleaming();
    });
}
