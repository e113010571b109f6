/*
 * Drives the banner and the medium rectangle, and fits the interface around the banner. The public
 * show and hide calls go through WithCentre, note in shared flags what is wanted on screen, and
 * pass the work to the network that the settings name. UpdateBannerArea is the layout path: it
 * toggles the placeholders, finds the interface root, turns the reserved height into a share and
 * hands that to the listed areas. It runs when an area is enabled and again when either
 * entitlement changes.
 */
using Base;

namespace Services;

public sealed partial class AdsManager
{
    const float LayoutPollSeconds = 0.125f;

    /// <summary>The interface whose height the banner's share is measured against.</summary>
    public RectTransform? parentTransform;

    /// <summary>A banner is wanted on screen. One that loads while this is off stays hidden.</summary>
    public static ref bool IsShowBannerRequest => ref Shared.WantsBanner;

    /// <summary>The same for a medium rectangle.</summary>
    public static ref bool IsShowMrecRequest => ref Shared.WantsMrec;

    /// <summary>
    /// Kept with the offset because the app-open flow hides the rectangle and passes both back to
    /// ShowMrec to restore it.
    /// </summary>
    public static BannerPos lastMrecPos => Shared.MrecPosition;
    public static (int X, int Y) lastOffsetPosition => Shared.MrecOffset;
    public static List<AdsBannerArea> AdsBannerAreaList => Shared.BannerAreas;

    IAdsBase? BannerNetwork => NetworkOf(SettingsAds.useBanner);

    public static void InitBanner() => WithCentre(centre =>
    {
        IsShowBannerRequest = true;
        centre.BannerNetwork?.BannerInit();
    });

    public static void ShowBanner() => WithCentre(centre =>
    {
        if (IsNotShowAds) return;
        IsShowBannerRequest = true;
        centre.BannerNetwork?.BannerShow();
    });

    public static void HideBanner() => WithCentre(centre =>
    {
        // Unlike ShowBanner this does not ask IsNotShowAds, so hiding also works for a player who
        // no longer gets advertisements.
        IsShowBannerRequest = false;
        centre.BannerNetwork?.BannerHide();
    });

    /// <summary>
    /// Leaves IsShowBannerRequest as it was, unlike HideBanner.
    /// </summary>
    public static void DestroyBanner() => WithCentre(centre => centre.BannerNetwork?.BannerDestroy());

    /// <param name="offsetPosition">In the client's units, with Y upwards.</param>
    public static void ShowMrec(BannerPos position, (int X, int Y) offsetPosition = default) => WithCentre(centre =>
    {
        if (IsNotShowAds) return;
        (IsShowMrecRequest, Shared.MrecPosition, Shared.MrecOffset) = (true, position, offsetPosition);
        // Any setting other than MAX goes to AdMob, and only AdMob is handed the place in the
        // call.
        if (SettingsAds.useMRec == AdMediation.MAX) centre.max.MrecShow();
        else centre.admob.MrecShow(position, offsetPosition, Texts.Default, Texts.Default);
    });

    public static void HideMrec() => WithCentre(centre =>
    {
        IsShowMrecRequest = false;
        if (SettingsAds.useMRec == AdMediation.MAX) centre.max.MrecHide();
        else centre.admob.MrecHide();
    });

    /// <summary>Makes room for the banner in the interface, or takes both away for a player without advertisements.</summary>
    public static IEnumerator<Wait> UpdateBannerArea()
    {
        if (instance is not { } centre || SettingsAds.useBanner == AdMediation.NONE) yield break;
        yield return Wait.Seconds(LayoutPollSeconds);
        foreach (var placeholder in Scenes.FindAll<AdsBannerObj>(includeInactive: true).ToArray())
            placeholder.SetActive(!IsNotShowAds);

        if (centre.FindInterfaceRoot() is { } root)
        {
            while (root.Size.Y == 0) yield return Wait.Seconds(LayoutPollSeconds);
            // BannerPos.None takes SetArea to its default branch, which puts the stored anchors
            // back.
            var position = IsNotShowAds ? BannerPos.None : SettingsAds.bannerPosition;
            // A reserved height of 158 in a root 1920 high gives 0.082. The wait above keeps the
            // divisor from being zero.
            foreach (var area in AdsBannerAreaList) area.SetArea(SettingsAds.customSafeBannerArea / root.Size.Y, position);
        }

        if (IsNotShowAds) DestroyBanner();
    }

    // A centre that is only made now has no network started, so the request itself is dropped.
    static void WithCentre(Action<AdsManager> operation)
    {
        if (instance is { } centre) operation(centre);
        else CheckInstance();
    }

    RectTransform? FindInterfaceRoot()
    {
        // A destroyed root fails the IsAlive test and is looked up again. A failed search stores
        // null, so the next call retries.
        if (parentTransform is { IsAlive: true }) return parentTransform;
        return parentTransform = UIAnimManager.RootRectTransform is { IsAlive: true } root
            ? root
            : (Scenes.FindFirst<UIAnimManager>()?.Transform ?? Scenes.Find("UIManager")?.Transform) as RectTransform;
    }

    void OnVIPChanged(bool isVip)
    {
        Log("UserData_OnVIPChanged");
        // The routine reads IsNotShowAds itself, after its first wait, so the argument is not
        // passed on.
        StartRoutine(UpdateBannerArea());
    }

    void OnRemovedAdsChanged(bool isRemoveAds)
    {
        Log("OnRemovedAdsChanged");
        StartRoutine(UpdateBannerArea());
    }

    sealed partial class State
    {
        public readonly List<AdsBannerArea> BannerAreas = [];
        public bool WantsBanner, WantsMrec;
        public BannerPos MrecPosition;
        public (int X, int Y) MrecOffset;
    }
}
