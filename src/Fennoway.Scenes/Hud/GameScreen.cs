using Base;
using Services;

namespace Fennoway.Staging;

/// <summary>The screen over the board. It keeps to the two lawns, and to the pavement left of the queue.</summary>
static class GameScreen
{
    public const float TopBarHeight = 132;

    const float Edge = 20, TopButtonSize = 100, BoosterWidth = 204, BoosterHeight = 146, OfferSize = 120;

    /// <summary>Where the free pavement ends, beside the colour board.</summary>
    static readonly Vector2 PavementEnd = new(-3.45f, 8.75f);

    public static GameplayUI Build()
    {
        var root = SceneObject.RectTemplate(nameof(GameplayUI));
        var screen = root.Add<GameplayUI>().Stretched().With(new HideUIListener());
        TopBar(screen);
        Boosters(screen);
        Offers(screen);
        return screen;
    }

    /// <summary>A button of a top bar; the places count from the left.</summary>
    public static Button TopButton(Component bar, string icon, Face face, int place) =>
        bar.IconButton(icon, face, TopButtonSize).At(Anchor.Left, Edge + TopButtonSize / 2 + place * (TopButtonSize + 12), 0);

    /// <summary>The place of the coin counter in a top bar.</summary>
    public static RectTransform CoinSlot(Component bar) => bar.Box("Coins").At(Anchor.Right, -Edge - 150, 0).Sized(280, 76);

    static void TopBar(GameplayUI screen)
    {
        var bar = screen.Box("Top bar").Along(Anchor.Top, TopBarHeight);

        // A shade, so that the bar stands out from the scenery under it.
        bar.Surface("ui/fade", Theme.Ink.Fade(0.55f)).Stretched(0, -50, 0, 0);
        screen._settingsButton = TopButton(bar, "icon/settings", Face.Blue, 0);
        screen._replayButton = TopButton(bar, "icon/replay", Face.Blue, 1);
        screen._shopButton = TopButton(bar, "icon/shop", Face.Gold, 2);
        screen._levelTxt = Pill(bar).At(0, 0).Sized(300, 80).Label("", 54).Stretched(28, 0, 28, 0);

        screen._coinParent = CoinSlot(bar);
        var counter = Pill(screen._coinParent);
        screen._coinUI = counter.SceneObject.Add(new CoinUI
        {
            _coinText = counter.Label("0", 46).Stretched(62, 0, 68, 0),
            _coinRoot = counter.Icon("icon/coin", 96).At(Anchor.Left, 8, 0).Transform,

            // Not a child of the counter, which the shop borrows: in the shop it would have nothing to open.
            _addCoinButton = bar.IconButton("icon/plus", Face.Green, 80).At(Anchor.Right, -Edge - 40, 0),
        });
    }

    static Image Pill(Component parent) => parent.Surface("ui/pill");

    /// <summary>The screen less the banner's strip, which it takes back for a player without advertisements.</summary>
    static RectTransform AboveBanner(Component screen, string name) =>
        screen.Box(name).Stretched(0, Theme.BannerHeight, 0, 0).With(new AdsBannerAreaCustom());

    static void Boosters(GameplayUI screen)
    {
        var area = AboveBanner(screen, "Boosters");

        Button Booster(string name, string icon, int place)
        {
            var button = area.BlankButton(name, BoosterWidth, BoosterHeight, Face.Blue);
            button.Icon(icon, 94).At(0, 23);
            button.Label(name, 36).At(0, -38).Sized(BoosterWidth - 24, 52);
            return button.At(Anchor.Bottom, place * (BoosterWidth + 18), 10 + BoosterHeight / 2);
        }

        screen._parkingVipButton = Booster("VIP", "icon/crown", -1);
        screen._sortGuestButton = Booster("Sort", "icon/sort", 0);
        screen._ShuffleCarButton = Booster("Shuffle", "icon/shuffle", 1);
    }

    static void Offers(GameplayUI screen)
    {
        var group = AboveBanner(screen, "Offers");
        screen._specialButton = group;

        var pavement = group.Box("Pavement").With(new StagePin { Point = PavementEnd });
        screen._removeAdsButton = Offer(pavement, "icon/no_ads", Face.Pink).At(-OfferSize * 1.5f - 12, 0);
        screen._rankingButton = Offer(pavement, "icon/race", Face.Purple).At(-OfferSize / 2, 0);

        const float BesideBoosters = 432, Height = 96;
        screen._parkingButton = Offer(group, "icon/offer_parking", Face.Gold).At(Anchor.Bottom, -BesideBoosters, Height);
        screen._superGoldButton = Offer(group, "icon/offer_coins", Face.Purple).At(Anchor.Bottom, BesideBoosters, Height);
    }

    static ButtonPack Offer(Component parent, string icon, Face face)
    {
        var button = parent.BlankButton(icon, OfferSize, OfferSize, face);
        button.Icon(icon, 92).At(0, 10).Breathing(0.04f);
        var tag = Pill(button).At(Anchor.Bottom, 0, -4).Sized(OfferSize + 6, 42);
        tag.BorderScale = 0.66f;
        return button.SceneObject.Add(new ButtonPack { _btnClick = button, _txtTime = tag.Label("", 27).Stretched(8, 0, 8, 0) });
    }
}
