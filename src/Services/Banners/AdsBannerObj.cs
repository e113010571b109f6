/*
 * Sizes its rectangle to the banner's shape whenever the parent's size changes, and writes the
 * height to customSafeBannerArea, from which AdsManager.UpdateBannerArea works out the share that
 * the listed areas give up.
 */
namespace Services;

/// <summary>Stands where the banner will, and tells the settings how much height to keep free for it.</summary>
public sealed class AdsBannerObj : Component
{
    const float SameSize = 1e-10f;

    public AspectFitter? aspectRatioFitter;
    public RectTransform? parent;
    public float defaultScreenWidth = 480;

    /// <summary>The banner's width over its height.</summary>
    public float defaultAspectRatio = 6.8f;

    /// <summary>
    /// Overwritten at layout with the width over defaultScreenWidth, so it becomes a scale: 1080 /
    /// 480 gives 2.25.
    /// </summary>
    public float aspectRatio = 6.8f;
    public bool isDebug;

    Vector2 parentSizeDelta;

    public void SetActive(bool active) => SceneObject.SetActive(active);

    protected override void OnLateUpdate()
    {
        if (aspectRatioFitter is not null) parent ??= Transform.Parent as RectTransform;
        // The stored size starts at zero, so a parent that has no size yet is skipped.
        if (parent is null || Vector2.DistanceSquared(parent.Size, parentSizeDelta) < SameSize) return;

        parentSizeDelta = parent.Size;
        // The shorter side counts in either orientation: a 1080 by 1920 parent gives 1080 / 6.8 =
        // 158.8, stored as 158.
        var width = Math.Min(parentSizeDelta.X, parentSizeDelta.Y);
        var height = width / defaultAspectRatio;
        aspectRatio = width / defaultScreenWidth;
        RectTransform.Size = new Vector2(width, height);
        AdsManager.SettingsAds.customSafeBannerArea = (int)height;
        if (isDebug) Log.Info($"customSafeBannerArea Changed: {(int)height} aspectRatio: {aspectRatio.Format("#0.000")}");
    }
}
