/*
 * Keeps one block of the interface clear of the banner by moving one of its anchors. OnWake stores
 * the anchors and joins AdsManager's shared list, and enabling starts UpdateBannerArea, which
 * calls SetArea on the listed areas. SetArea works from the stored anchors, so repeated calls do
 * not add up.
 */
namespace Services;

/// <summary>Pulls in one edge of its rectangle, so that the banner covers nothing in it.</summary>
public sealed class AdsBannerArea : Component
{
    public RectTransform? rectTransform;

    Vector2 anchorMin, anchorMax;

    /// <param name="newAnchor">The banner's share of the interface's height.</param>
    public void SetArea(float newAnchor, BannerPos bannerPos)
    {
        if (AdsManager.SettingsAds.useBanner == AdMediation.NONE) return;
        if (rectTransform is null)
        {
            AdsManager.LogError($"{Name} AdsBannerArea rectTransform NULL");
            return;
        }

        // With a share of 0.1, a stored top anchor of 1 becomes 0.9.
        var share = new Vector2(0, newAnchor);
        switch (bannerPos)
        {
            case BannerPos.TopCenter: rectTransform.AnchorMax = anchorMax - share; break;
            case BannerPos.BottomCenter: rectTransform.AnchorMin = anchorMin + share; break;
            default: (rectTransform.AnchorMin, rectTransform.AnchorMax) = (anchorMin, anchorMax); break;
        }
    }

    protected override void OnWake()
    {
        rectTransform ??= Transform as RectTransform;
        if (rectTransform is not null) (anchorMin, anchorMax) = (rectTransform.AnchorMin, rectTransform.AnchorMax);
        AdsManager.AdsBannerAreaList.Add(this);
    }

    protected override void OnEnable() => StartRoutine(AdsManager.UpdateBannerArea());

    /// <summary>
    /// The list lives in shared state, so a destroyed area that stayed in it would still be called
    /// at the next layout.
    /// </summary>
    protected override void OnDestroy() => AdsManager.AdsBannerAreaList.Remove(this);
}
