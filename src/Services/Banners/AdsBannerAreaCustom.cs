/*
 * Switches a rectangle between the margins stored in OnWake and zero margins, deciding again in
 * Fit on enabling and on either entitlement event.
 */
using Base;

namespace Services;

/// <summary>Drops the margins that its rectangle leaves for the banner, when the player will not get one.</summary>
public sealed class AdsBannerAreaCustom : Component
{
    public RectTransform? rectTransform;

    Vector2 offsetMin, offsetMax;

    RectTransform Area => rectTransform ??= RectTransform;

    protected override void OnWake()
    {
        (offsetMin, offsetMax) = (Area.OffsetMin, Area.OffsetMax);
        UserDataBase.OnRemovedAdsChanged += OnEntitlementChanged;
        UserDataBase.OnVIPChanged += OnEntitlementChanged;
    }

    protected override void OnEnable() => Fit();

    protected override void OnDestroy()
    {
        // The events are static, so a handler left on them would keep this component reachable and
        // run Fit after its destruction.
        UserDataBase.OnRemovedAdsChanged -= OnEntitlementChanged;
        UserDataBase.OnVIPChanged -= OnEntitlementChanged;
    }

    void OnEntitlementChanged(bool isOn) => Fit();

    void Fit()
    {
        // Either flag is enough. A change of InReview is not listened for here, so it shows only
        // at the next Fit.
        var hasNoBanner = AdsManager.IsNotShowAds || DataManager.InReview;
        (Area.OffsetMin, Area.OffsetMax) = hasNoBanner ? default : (offsetMin, offsetMax);
    }
}
