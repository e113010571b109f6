/*
 * Builds the one object that serves both as the ads loading screen and as a notice in the banner
 * strip. The strip, bar and message stay in place under the content box, while the title card sits
 * in its own box. A SwitchRelay on that box calls Arrange whenever the card goes on or off, so
 * switching one object changes the whole look.
 */
using Services;

namespace Fennoway.Staging;

/// <summary>
/// The two looks of the ads centre's overlay. Loading, it is the title card with a bar. As a notice it takes the banner's
/// strip, where it hides nothing of the game, and lets every tap through.
/// </summary>
static class AdsOverlay
{
    public static AdsToast Build(Transform parent)
    {
        var canvas = Theme.Canvas("Overlay", CanvasOrder.Overlay, parent);
        var content = canvas.Box("Content");
        var strip = content.Surface("ui/white", Theme.Ink).Along(Anchor.Bottom, Theme.BannerHeight);
        strip.Icon("icon/info", 88).At(-460, 0);

        var loading = content.Box("Loading").Hidden();
        // The picture is looked up by the name it was built under, so TitleCard must keep it as a
        // direct child of the sky.
        var picture = TitleCard.Build(loading).Transform.Find(TitleCard.Picture)!.Get<Image>()!;
        var fitter = new AspectFitter { AspectRatio = picture.Sprite!.Size.X / picture.Sprite.Size.Y };

        var (track, fill) = content.Bar(0);
        var message = content.Label("");
        message.Wraps = true;
        loading.With(new SwitchRelay { Switched = isLoading => Arrange(track, fill, message, isLoading) });
        Arrange(track, fill, message, isLoading: false);
        return canvas.SceneObject.Add(new AdsToast
        {
            content = content.SceneObject,
            loadingObject = loading.SceneObject,
            loadingImage = picture,
            aspectRatioFitter = picture.SceneObject.Add(fitter),
            loadingSpriteInReoucesFolder = [TitleCard.Picture],
            message = message,
            loadingSlider = track.SceneObject.Add(new Slider { Bar = fill }),
        });
    }

    static void Arrange(Image track, Image fill, Text message, bool isLoading)
    {
        if (isLoading)
        {
            track.At(0, -480).Sized(760, 64);
            message.At(0, -610).Sized(940, 150).Aligned(Anchor.Top).FontSize = 48;
        }
        else
        {
            track.At(Anchor.Bottom, 56, 34).Sized(880, 24);
            message.At(Anchor.Bottom, 56, 102).Sized(880, 96).Aligned(Anchor.Left).FontSize = 42;
        }

        // Border and inset follow the bar's height: at 64 the scale is 1 and the inset 10, at 24
        // they are 0.375 and 3.75.
        var scale = track.RectTransform.Size.Y / 64;
        track.BorderScale = fill.Stretched(10 * scale).BorderScale = scale;
    }
}
