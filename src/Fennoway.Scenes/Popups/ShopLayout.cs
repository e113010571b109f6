/*
 * Builds the shop popup with the fading template, as it covers the whole screen and has no panel.
 * The awning goes into the top bar before the title and buttons, so that they lie over it. Below
 * it come a shelf of offers and shelves of coin packs, both dealt by Card, which returns the
 * caption box for the caller to fill.
 */
using System.Globalization;
using Base;

namespace Fennoway.Staging;

/// <summary>The shop: a whole screen of cards under an awning.</summary>
static class ShopLayout
{
    const float CardWidth = 320, CardGap = 24, TitleWidth = 560, AwningDrop = 84, StripeWidth = 108, DealTime = 0.04f;
    const int Columns = 3, Stripes = 33;

    /// <summary>
    /// The position in this list also picks the picture: 2,000 coins show shop/coins_1. A seventh
    /// pack would start a third shelf and need shop/coins_7.
    /// </summary>
    static readonly int[] CoinPacks = [2_000, 5_000, 12_000, 25_000, 60_000, 150_000];

    public static ShopPopup Build() => PopupTemplate.Fading<ShopPopup>(popup =>
    {
        popup.Cover(Color.Hex(0x1F62C4)).Surface("ui/fade", Color.Hex(0x5BB8FF));
        var room = popup.Box("Room").With(new SafeArea());
        var bar = room.Box("Top bar").Along(Anchor.Top, GameScreen.TopBarHeight);
        Awning(bar);
        bar.Label("Shop", 84);
        popup._topContent = GameScreen.CoinSlot(bar);
        popup._closeButton = GameScreen.TopButton(bar, "icon/arrow_left", Face.Red, place: 0);

        // Starts below the stripes, not just below the bar, so that the awning covers no title.
        var shelves = room.Box("Shelves").Stretched(0, 0, 0, GameScreen.TopBarHeight + AwningDrop)
            .LinedUp(Axis.Vertical, CardGap);
        shelves.Title("Offers", Ribbon.Purple, TitleWidth);
        var offers = Shelf(shelves, 380);
        foreach (var (i, offer) in new[] { Offer.NoAds, Offer.Parking, Offer.Coins }.Index())
        {
            var caption = Card(offers, offer.Picture, offer.Ground, turn: i);
            caption.Prose(offer.Name, 46).Stretched(0, 0, 0, 16);
            TimeTag(caption, offer);
        }

        shelves.Title("Coins", Ribbon.Gold, TitleWidth);
        // Indexed before it is cut into rows, so i runs on from shelf to shelf: the second begins
        // with i = 3, picture shop/coins_4 and turn 6. The three offers took turns 0 to 2.
        foreach (var packs in CoinPacks.Index().Chunk(Columns))
        {
            var shelf = Shelf(shelves, 360);
            foreach (var (i, coins) in packs)
            {
                var caption = Card(shelf, $"shop/coins_{i + 1}", Grounds.Butter, turn: Columns + i);
                caption.LinedUp(Axis.Horizontal, 10).Icon("icon/coin", 56);
                caption.Prose(coins.ToString("N0", CultureInfo.InvariantCulture), 48).Snug();
            }
        }

        shelves.Label(PanelRows.NoPurchases, 42).At(0, 0).Sized(900, 90);
    });

    /// <summary>The top bar's board and the stripes that hang from it. Both reach beyond the screen's edges.</summary>
    static void Awning(RectTransform bar)
    {
        // The odd count puts one stripe in the middle: i = 0, 16, 32 gives x = -1728, 0, 1728. The
        // extra 5 in width overlaps the neighbours and hides the seams. Each stripe is centred on
        // the bar's lower edge, so half its height, AwningDrop, hangs below.
        for (var i = 0; i < Stripes; i++)
        {
            var stripe = bar.Surface(i % 2 == 0 ? "ui/card" : "ui/button_red");
            stripe.At(Anchor.Bottom, (i - Stripes / 2) * StripeWidth, 0).Sized(StripeWidth + 5, 2 * AwningDrop);
        }

        // Added after the stripes to cover their upper halves. It reaches 20 below the bar, which
        // leaves 64 of the 84 in sight.
        bar.Surface("ui/panel").Stretched(-200, -20, -200, -300);
    }

    /// <summary>
    /// The text starts empty; TimeLeftLabel writes it on its first late update and then whenever
    /// the whole second changes.
    /// </summary>
    static void TimeTag(RectTransform caption, Offer offer)
    {
        var tag = caption.Surface("ui/pill").At(Anchor.Top, 8, 10).Sized(200, 48);
        tag.BorderScale = 0.75f;
        tag.Icon("icon/clock", 62).At(Anchor.Left, 10, 4);
        tag.Label("", 31).Stretched(42, 0, 12, 0).With(new TimeLeftLabel { Countdown = offer.Time });
    }

    static RectTransform Shelf(Component shelves, float height) =>
        shelves.Box("Shelf").At(0, 0).Sized(Columns * (CardWidth + CardGap), height).LinedUp(Axis.Horizontal, CardGap);

    /// <summary>Deals a card with a picture, and answers the room for its caption.</summary>
    static RectTransform Card(RectTransform shelf, string picture, Color ground, int turn)
    {
        // The picture's window ends 112 above the card's foot, where the caption begins. On a
        // shelf 380 high the caption's top inset is 268, which with 20 at the foot leaves it 92.
        const float CaptionHeight = 112;
        var card = shelf.Surface("ui/card").At(0, 0).Sized(CardWidth, shelf.Size.Y).PoppingIn(turn * DealTime);
        var window = card.Surface("ui/rounded", ground).Stretched(18, CaptionHeight, 18, 18);
        window.Rays(window.RectTransform.Size.Y + 10, Color.White);
        window.Icon(picture, 208);
        return card.Box("Caption").Stretched(18, 20, 18, shelf.Size.Y - CaptionHeight);
    }
}
