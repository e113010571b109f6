/*
 * Describes each time-limited offer once, as a record, and builds the offers' popups from those
 * records. The three factories differ only in popup type and record; Present lays out the shared
 * rows and returns the close button and time text for the popup to keep.
 */
using static Fennoway.Staging.PopupTemplate;

namespace Fennoway.Staging;

/// <summary>Something that the shop and an offer's own popup show.</summary>
sealed record Offer(string Name, string Picture, Color Ground, Countdown Time, string Promise)
{
    /// <summary>
    /// Each read makes a new record. Records compare by value, so two reads are still equal.
    /// </summary>
    public static Offer NoAds =>
        new("No ads", "offer/no_ads", Grounds.Rose, Countdown.RemoveAds, "No banners and no breaks\nbetween levels.");

    public static Offer Parking =>
        new("More room", "offer/parking", Grounds.Sky, Countdown.ParkingSpace, "One more parking space\nin every level.");

    public static Offer Coins =>
        new("Super gold", "offer/coins", Grounds.Sun, Countdown.SuperGold, "A chest full of coins\nto spend on boosters.");
}

/// <summary>The time-limited offers. Nothing can be bought, so closing is their only button.</summary>
static class OfferPopups
{
    public static RemoveAdsPopup NoAds() => Dialog<RemoveAdsPopup>(Offer.NoAds.Name, Ribbon.Purple, (popup, body) =>
        (popup._closeButton, popup._timeText) = Present(Offer.NoAds, body));

    public static ParkingSpacePopup Parking() => Dialog<ParkingSpacePopup>(Offer.Parking.Name, Ribbon.Purple, (popup, body) =>
        (popup._closeButton, popup._timeText) = Present(Offer.Parking, body));

    public static SupperGoldPopup Coins() => Dialog<SupperGoldPopup>(Offer.Coins.Name, Ribbon.Purple, (popup, body) =>
        (popup._closeButton, popup._timeText) = Present(Offer.Coins, body));

    /// <summary>
    /// The time text starts as "Ended" and is returned so that the popup can change it; nothing
    /// here reads the offer's Time.
    /// </summary>
    static (Button Close, Text Time) Present(Offer offer, Panel body)
    {
        body.Showcase(offer.Picture, offer.Ground, 420).Sparkles(680, 400);
        body.Caption(offer.Promise);
        var time = body.Countdown();
        body.Note(PanelRows.NoPurchases);
        return (body.CloseButton(), time);
    }
}
