/*
 * Lays out a native advertisement as a hidden card in a popup's panel and hands its parts to an
 * AdmobNativeUI, which sits on a separate host object. A SwitchRelay on the host asks for a new
 * advertisement each time the host is switched on.
 */
using Services;

namespace Fennoway.Staging;

/// <summary>The native advertisement: a row of a popup, which stays away until an advertisement has loaded for it.</summary>
static class NativeAdLayout
{
    const float Height = 300, PictureSize = 252, TextLeft = 296, TextWidth = 440, StarSize = 32;
    const int Stars = 5;

    public static void Build(Component popup, Panel body, string placement)
    {
        var card = body.Row(Height, "Advertisement").Hidden();
        card.Surface("ui/card");
        // Positions are centres, so the well runs from 22 to 274 and leaves another 22 before the
        // text at 296.
        var well = card.Surface("ui/rounded", Grounds.Sky).At(Anchor.Left, 22 + PictureSize / 2, 4)
            .Sized(PictureSize, PictureSize);
        var picture = well.Icon("icon/video", PictureSize - 12);
        var action = card.Button("", Face.Green, 230, 80).At(Anchor.BottomRight, -137, 66);
        var install = card.Box("Install").Hidden();
        well.AdMark(40).At(Anchor.TopLeft, 40, -26);

        // The host hangs from the popup, not from the card: the card starts hidden, and a relay on
        // it would not hear the popup open.
        var host = popup.Box("Native advertisement");
        var panel = host.SceneObject.Add(new AdmobNativeUI
        {
            _adUnitIdAndroidList = ["android/native/1", "android/native/2"],
            _adUnitIdIPhoneList = ["ios/native/1", "ios/native/2"],
            placementName = placement,
            isAutoReload = true,
            containter = card.SceneObject,
            adImage = picture,
            adImageSprite = picture.Sprite,
            adImageMaxSize = (280, 280),
            adIcon = card.Icon("icon/video", 72).At(Anchor.TopLeft, TextLeft + 36, -62),
            adIconSprite = picture.Sprite,
            iconMaxSize = (112, 112),
            adHeadLine = Line(card, 34, Theme.Ink, 46, indent: 84, width: 310),
            advertiser = Line(card, 22, Theme.SoftInk, 82, indent: 84, width: 310),
            adBody = Line(card, 28, Theme.Ink, 144),
            adChoice = card.Icon("icon/info", 40).At(Anchor.TopRight, -40, -42),
            callToAction = action.SceneObject,
            callToActionText = action.Words(),
            installGroup = install.SceneObject,
            starRatingFill = Rating(install),
            store = Line(install, 22, Theme.SoftInk, 254, width: 110),
            price = Line(install, 22, Theme.Ink, 254, indent: 112, width: 80),
        });

        // A closed popup cannot reload, so each opening asks anew.
        host.With(new SwitchRelay { Switched = panel.LoadWhenShown });
    }

    /// <summary>
    /// Only being shown starts a reload, with no delay; the relay's call on closing is ignored.
    /// </summary>
    static void LoadWhenShown(this AdmobNativeUI panel, bool isShown)
    {
        if (isShown) panel.DelayReloadAd(0);
    }

    /// <summary>
    /// Takes the left edge and turns it into a centre: indent 84 and width 310 give 296 + 84 + 155
    /// = 535, so the line runs from 380 to 690.
    /// </summary>
    static Text Line(Component parent, float size, Color color, float down, float indent = 0, float width = TextWidth) =>
        parent.Prose("", size, color).At(Anchor.TopLeft, TextLeft + indent + width / 2, -down)
            .Sized(width, size * 1.5f).Aligned(Anchor.Left);

    static Image Rating(Component parent)
    {
        var (track, fill) = parent.Bar(Stars * StarSize);
        // The bar is 160 wide and starts one star's width in, at 328. The star, 40 wide and
        // centred 12 left of that edge, then begins at 296, flush with the text.
        track.At(Anchor.TopLeft, TextLeft + StarSize + Stars * StarSize / 2, -216).Sized(Stars * StarSize, 26).BorderScale = 0.4f;
        fill.Stretched(4).BorderScale = 0.4f;
        track.Icon("icon/star_lit", StarSize + 8).At(Anchor.Left, -12, 2);
        return fill;
    }
}
