/*
 * Fills the panel's icon, ad choice logo and main image from the ad's textures, and puts the
 * placeholders back when the ad is destroyed. The Show methods run as layout steps, ShowIcon
 * before ShowImage; ResetPictures is called by DestroyAd and leaves the texts alone. Icon and main
 * image pass through Fitted, which scales down what exceeds their limits.
 */
namespace Services;

public sealed partial class AdmobNativeUI
{
    public Image? adIcon, adChoice, adImage;

    /// <summary>What the icon and the main image show while there is no advertisement.</summary>
    public Sprite? adIconSprite, adImageSprite;

    public AspectFitter? adIconAspectRatioFitter, adImageAspectRatioFitter;
    public (int X, int Y) iconMaxSize = (50, 50), adImageMaxSize = (200, 200);

    /// <summary>A copy of a texture at another size.</summary>
    public static Texture Resize(Texture texture, int newWidth, int newHeight)
    {
        var resized = Texture.Render(new Sprite(texture), newWidth, newHeight);
        resized.Name = texture.Name;
        return resized;
    }

    static float RatioOf(Texture texture) => texture.Width / (float)texture.Height;

    /// <summary>
    /// Exceeding either limit triggers the resize. The height becomes limit.Y and the width the
    /// ratio times limit.X, which keeps the proportions while both limits are equal: 600 by 1200
    /// under (200, 200) becomes 100 by 200.
    /// </summary>
    static Sprite Fitted(Texture texture, (int X, int Y) limit) => new(texture.Width > limit.X || texture.Height > limit.Y
        ? Resize(texture, (int)(RatioOf(texture) * limit.X), limit.Y)
        : texture);

    void ResetPictures()
    {
        adIcon?.Sprite = adIconSprite;
        adImage?.Sprite = adImageSprite;
        adChoice?.SceneObject.SetActive(false);
    }

    void ShowIcon(Texture? texture)
    {
        if (adIcon is null) return;
        // The name is set before Fitted runs, because Resize copies it to the smaller texture.
        texture?.Name = $"iconTexture_{adUnitId}";
        (adIcon.Sprite, adIcon.KeepsAspect) = (texture is null ? adIconSprite : Fitted(texture, iconMaxSize), true);
        adIconAspectRatioFitter?.AspectRatio = 1;
    }

    void ShowAdChoice(Texture? texture)
    {
        if (adChoice is null) return;
        adChoice.SceneObject.SetActive(texture is not null);
        texture?.Name = $"adChoiceTexture_{adUnitId}";
        if (texture is null) AdsManager.Log($"{TAG}AdChoice icon is null");
        else (adChoice.Sprite, adChoice.KeepsAspect) = (new Sprite(texture), true);
    }

    void ShowImage(IReadOnlyList<Texture?> textures)
    {
        if (adImage is null) return;
        // A null entry skips the whole assignment, including the right side, so its width and
        // height are not read.
        foreach (var each in textures) each?.Name = $"adImageTexture_{each.Width}x{each.Height}_{adUnitId}";
        if (textures.Count == 0)
        {
            AdsManager.LogWarning($"{TAG}AdImageTextures is null");
        }
        else if (textures[0] is { } texture)
        {
            var ratio = RatioOf(texture);
            var size = $"{texture.Width}x{texture.Height}px";
            AdsManager.Log($"{TAG}{texture.Name} {size} ratio {ratio.Format()} total {textures.Count}");
            adImageAspectRatioFitter?.AspectRatio = ratio;
            adImage.Sprite = Fitted(texture, adImageMaxSize);
            // An icon that still shows its placeholder had no texture of its own, so it borrows
            // the main image together with its ratio. An icon with its own picture is left alone.
            if (adIcon is null || adIcon.Sprite != adIconSprite) return;
            adIconAspectRatioFitter?.AspectRatio = ratio;
            adIcon.Sprite = adImage.Sprite;
        }
        else if (adImageSprite is { } fallback)
        {
            adIconAspectRatioFitter?.AspectRatio = fallback.Size.X / fallback.Size.Y;
            adImage.Sprite = fallback;
        }
    }
}
