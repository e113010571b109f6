/*
 * Puts a loaded native ad into the panel's elements and registers those elements with the ad.
 * StartLayout runs ShowAd, which checks for an obstacle, subscribes to the paid event and then
 * takes the steps of StepsOf in order, pictures and texts before registrations. The store, rating
 * and price follow at the end, and only for an ad that names a store.
 */
namespace Services;

// Any element may be left out of a panel; its steps are then skipped.
public sealed partial class AdmobNativeUI
{
    const float MaxStars = 5;

    public SceneObject? containter, callToAction, installGroup;
    public Text? adHeadLine, advertiser, adBody, callToActionText, store, price;
    public int adHeadLineMaxLenght = 24, adBodyMaxLenght = 256;
    public Image? starRatingFill;

    /// <summary>The area that counts as the main image in a panel without one.</summary>
    public Outline? adImageCollider;

    /// <summary>
    /// Holds the routine that StartLayout began, so that a new layout or DestroyAd can stop it
    /// between two steps.
    /// </summary>
    Routine? layout;

    /// <summary>Lays the loaded advertisement out, one element to a frame, so that no frame stalls.</summary>
    public IEnumerator<Wait> ShowAd()
    {
        if (Obstacle() is { } reason)
        {
            AdsManager.LogWarning($"{TAG}ShowAd BUT {reason}");
            DestroyAd();
            yield break;
        }

        status = AdEvent.ShowRequest;
        if (nativeAd is not { } ad)
        {
            status = AdEvent.Show;
            status = AdEvent.ShowFailed;
            yield break;
        }

        AdsManager.Log($"{TAG}ShowAd Start render native ad");
        // Removing the handler first keeps it subscribed once when the same ad is laid out again;
        // otherwise one payment would be counted twice.
        ad.Paid -= OnPaidEvent;
        ad.Paid += OnPaidEvent;
        containter?.SetActive(true);
        foreach (var step in StepsOf(ad.Content))
        {
            step();
            yield return Wait.EndOfFrame;
        }

        if (!string.IsNullOrEmpty(ad.Content.Store)) ShowInstallGroup(ad.Content);
        status = AdEvent.Show;
    }

    /// <summary>
    /// The dots come on top of the limit: a headline of 30 characters with a limit of 24 ends up 27
    /// long.
    /// </summary>
    static string Shorten(string text, int length) => text.Length > length ? $"{text[..length]}..." : text;

    static string Trimmed(string? text, string fallback) => (text?.Trim()).Or(fallback);

    /// <summary>
    /// ShowIcon must stay ahead of ShowImage, which lends the main picture to an icon that still
    /// shows its placeholder. Each step reads its element only when it runs, so a field set in the
    /// meantime counts.
    /// </summary>
    Action[] StepsOf(NativeContent ad) =>
    [
        () => ShowIcon(ad.Icon),
        () => adHeadLine?.Value = Shorten(Trimmed(ad.Headline, "Thank for playing out game"), adHeadLineMaxLenght).Upper(),
        () => adBody?.Value = Shorten(Trimmed(ad.Body, AdsToast.messageDefault), adBodyMaxLenght),
        () => advertiser?.Value = Trimmed(ad.Advertiser, "Google AdMob"),
        () => callToActionText?.Value = (ad.CallToAction ?? "").Upper(),
        () => ShowAdChoice(ad.AdChoicesLogo),
        () => ShowImage(ad.Images),
        () => Register(NativePiece.Icon, adIcon?.SceneObject),
        () => Register(NativePiece.Headline, adHeadLine?.SceneObject),
        () => Register(NativePiece.Body, adBody?.SceneObject),
        () => Register(NativePiece.CallToAction, callToAction),
        () => Register(NativePiece.AdChoice, adChoice?.SceneObject),
        () => Register(NativePiece.Advertiser, advertiser?.SceneObject),
        RegisterImage,
    ];

    void StartLayout()
    {
        layout?.Stop();
        layout = StartRoutine(ShowAd());
    }

    void RegisterImage()
    {
        // Keeps the outline's centre and width and takes only the height from the configuration: a
        // box of 300 by 250 with a height of 100 becomes 300 by 100. The length check matters
        // because Aggregate without a seed throws on an empty array.
        if (adImageCollider is { Points.Length: > 0 } area)
        {
            var box = Rect.Between(area.Points.Aggregate(Vector2.Min), area.Points.Aggregate(Vector2.Max));
            var size = box.Size with { Y = AdsManager.GameConfig.adUseNativeBannerHeight };
            area.Points = Outline.Box(Rect.Around(box.Center, size)).Points;
        }

        if (adImage is not null) Register(NativePiece.Image, adImage.SceneObject, nameof(adImage));
        else Register(NativePiece.Image, adImageCollider?.SceneObject, nameof(adImageCollider));
    }

    void ShowInstallGroup(NativeContent ad)
    {
        installGroup?.SetActive(true);
        store?.Value = ad.Store ?? "";
        Register(NativePiece.Store, store?.SceneObject, nameof(store));
        // An ad without a rating gets a random one from 4 to 4.5, a fill of 0.8 to 0.9.
        starRatingFill?.Fill = (ad.StarRating > 0 ? ad.StarRating : Rng.Range(4, 4.5f)) / MaxStars;
        price?.Value = ad.Price.Or("FREE");
        Register(NativePiece.Price, price?.SceneObject, nameof(price));
    }

    void Register(NativePiece piece, SceneObject? element, string? label = null)
    {
        // Without a nativeAd the call yields null, which is not equal to false, so nothing is
        // registered and no warning is logged.
        if (element is not null && nativeAd?.Register(piece, element) == false)
            AdsManager.LogWarning($"{TAG}Failed to register {label ?? piece.ToString()}");
    }
}
