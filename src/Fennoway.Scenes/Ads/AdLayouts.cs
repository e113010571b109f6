/*
 * Builds the canvases for full-screen, banner and rectangle advertisements in code. Register hands
 * the three building methods to Resources under the local services' template names. Each of them
 * makes a canvas, sets up a Stage for the picture, attaches a ProductCard through Card, gives it
 * its labels and button, and finally adds a view component that holds the parts. MeasureBanner and
 * AdMark serve callers outside these templates, though the templates use AdMark too.
 */
using Base;
using Services;
using Services.Local;

namespace Fennoway.Staging;

/// <summary>
/// How the local advertising client's formats look. The game may stand still behind them, so they move in real time.
/// </summary>
static class AdLayouts
{
    const float PhoneWidth = 1080, Edge = 40, TopRow = 100;

    public static void Register()
    {
        Resources.Register(LocalServices.FullScreenTemplate, FullScreen);
        Resources.Register(LocalServices.BannerTemplate, Banner);
        Resources.Register(LocalServices.RectangleTemplate, Rectangle);
    }

    /// <summary>Makes a canvas the one in whose units the ads centre keeps room for the banner.</summary>
    public static void MeasureBanner(Canvas canvas)
    {
        // The ads centre gets this canvas as its parent, and the placeholder below gives it the
        // banner's shape as width over height, on a box 1080 units wide.
        AdsManager.CheckInstance().parentTransform = canvas.RectTransform;
        var phone = canvas.Box("Phone").At(0, 0).Sized(PhoneWidth, PhoneWidth * 2);
        var placeholder = new AdsBannerObj { parent = phone, defaultAspectRatio = PhoneWidth / Theme.BannerHeight };
        phone.Box("Banner").At(0, 0).With(placeholder);
    }

    /// <summary>The tag that tells an advertisement from the game.</summary>
    public static Image AdMark(this Component parent, float height)
    {
        // All measures follow from the height, so the tag keeps its proportions: a height of 76
        // gives a width of about 129 and lettering of about 44.
        var tag = parent.Surface("ui/pill").At(0, 0).Sized(height * 1.7f, height);
        tag.BorderScale = height / 62;
        tag.Label("Ad", height * 0.58f);
        return tag;
    }

    static FullScreenAdView FullScreen()
    {
        var canvas = Theme.CanvasTemplate("Full-screen advertisement", CanvasOrder.FullScreenAd);
        // The ground keeps its full scale and is done in 0.18 seconds, while the poster on it
        // grows from 0.8 over 0.45.
        var ground = canvas.Cover(Color.White).With(new CanvasGroup()).With(new Entrance { FromScale = 1, Seconds = 0.18f });
        var poster = ground.Box("Poster").With(new Entrance { FromScale = 0.8f, Seconds = 0.45f });
        var card = Card(ground, Stage(poster, 730, 2600).At(0, 190));
        card.Title = poster.Label("", 112).At(0, -320).Sized(980, 160);
        card.Slogan = poster.Label("", 54).At(0, -440).Sized(980, 80);
        SetButton(card, poster.Button("", Face.Green, 560, 156).At(0, -640));

        var top = ground.Box("Top row").With(new SafeArea());
        // The 65 is about half the tag's width of 129, as the 56 for the close button is half of
        // its 112, so both keep the Edge distance from their sides.
        top.AdMark(76).At(Anchor.TopLeft, Edge + 65, -TopRow);
        var (rewardPanel, bar) = top.Bar(560);
        rewardPanel.At(Anchor.Top, 0, -TopRow).Sized(560, 84);
        // The greeting has the same place as the reward panel, so the two overlap if both are
        // shown.
        var greeting = top.Label("Welcome back!", 60).At(Anchor.Top, 0, -TopRow).Sized(560, 90);
        var close = top.IconButton("icon/close", Face.Red, 112).At(Anchor.TopRight, -Edge - 56, -TopRow);
        return canvas.SceneObject.Add(new FullScreenAdView
        {
            Card = card,
            CloseButton = close.With(new Entrance()),
            RewardPanel = rewardPanel.SceneObject,
            RewardBar = bar,
            RewardStatus = rewardPanel.Label("", 44),
            RewardMark = rewardPanel.Icon("ui/tick", 96).At(Anchor.Right, -30, 10).With(new Entrance()).SceneObject,
            Greeting = greeting.SceneObject,
        });
    }

    static BannerAdView Banner()
    {
        var canvas = Theme.CanvasTemplate("Banner", CanvasOrder.Banner);
        // The rays are 620 across in a row only 150 high, so the ground has to clip them.
        var ground = canvas.Cover(Color.White).With(new ClipArea());
        var row = ground.Box("Row").At(0, -3).Sized(PhoneWidth, 150).With(new ShrinkToFit());
        var card = Card(ground, Stage(row, 150, 620).At(Anchor.Left, 144, 0));
        card.Title = row.Label("", 52).At(Anchor.Left, 490, 26).Sized(500, 70).Aligned(Anchor.Left);
        card.Slogan = row.Label("", 30).At(Anchor.Left, 490, -34).Sized(500, 46).Aligned(Anchor.Left);
        SetButton(card, row.Button("", Face.Green, 290, 100).At(Anchor.Right, -170, 0));
        ground.Surface("ui/white", Theme.Ink).Along(Anchor.Top, 6);
        // The mark hangs on the ground and not on the row, so the row's ShrinkToFit doesn't act on
        // it.
        ground.AdMark(36).At(Anchor.TopLeft, 38, -30);
        return canvas.SceneObject.Add(new BannerAdView { Card = card });
    }

    static BannerAdView Rectangle()
    {
        var canvas = Theme.CanvasTemplate("Medium rectangle", CanvasOrder.Rectangle);
        var frame = canvas.Surface("ui/card");
        frame.TakesPointer = true;
        // The 156 keeps a strip free for the texts and the button, which is centred at 86 and 100
        // high and so reaches up to 136.
        var ground = frame.Surface("ui/rounded").Stretched(20, 156, 20, 20);
        var window = ground.Box("Window").Stretched(8).With(new ClipArea());
        // The card sits on the outer frame, but its ground is the inner surface, so the two are
        // passed separately here.
        var card = Card(frame, Stage(window, 440, 1000).At(0, -4), ground);
        card.Title = frame.Prose("", 50).At(Anchor.BottomLeft, 272, 112).Sized(472, 66).Aligned(Anchor.Left);
        card.Slogan = frame.Prose("", 28, Theme.SoftInk).At(Anchor.BottomLeft, 272, 58).Sized(472, 40).Aligned(Anchor.Left);
        SetButton(card, frame.Button("", Face.Green, 264, 100).At(Anchor.BottomRight, -156, 86));
        ground.AdMark(52).At(Anchor.TopLeft, 60, -42);
        return canvas.SceneObject.Add(new BannerAdView { Card = card });
    }

    /// <summary>A product's picture, afloat before a turning sunburst.</summary>
    static RectTransform Stage(Component parent, float pictureSize, float raysSize)
    {
        // The picture's rise is a sixtieth of its size, so it floats in proportion: about 12 units
        // at 730 and 2.5 at 150.
        var stage = parent.Box("Stage").At(0, 0).Sized(pictureSize, pictureSize);
        stage.Icon("picture/rays", raysSize).With(new Drift { DegreesPerSecond = 8 }).Color = Color.White.Fade(0.4f);
        stage.Icon("ad/soda/picture", pictureSize).With(new Drift { Rise = pictureSize / 60 }).Name = "Picture";
        return stage;
    }

    /// <summary>
    /// Finds the picture by the name that Stage gives it, so the two must change together. Where no
    /// ground is passed, the frame itself serves as one.
    /// </summary>
    static ProductCard Card(Image frame, RectTransform stage, Image? ground = null) =>
        frame.SceneObject.Add(new ProductCard { Ground = ground ?? frame, Picture = stage.Find("Picture")!.Get<Image>() });

    /// <summary>
    /// Stores the button together with its label, so that the card can reach the wording directly.
    /// </summary>
    static void SetButton(ProductCard card, Button button) => (card.Button, card.CallToAction) = (button, button.Words());
}
