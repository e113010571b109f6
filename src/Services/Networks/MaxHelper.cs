/*
 * Checks and reports unit ids for a network that has no client behind it. Init reads the ids for
 * the current platform, and most requests then pass through CheckId, which logs a missing id and
 * tells the caller to stop. The medium rectangle has its own path: MrecShow prepares it, requests
 * a load and then a show, and each change of its status is reported to AdsManager. Init has to run
 * first, because until then the ids are empty and count as missing.
 */
namespace Services;

/// <summary>The inert adapter of <see cref="AdMediation.MAX"/>, which also has a medium rectangle that never loads.</summary>
public sealed class MaxHelper() : InertAdapter<MaxHelper>(AdMediation.MAX)
{
    public string SDK_KEY = "";
    public string interId = "", rewardId = "", bannerId = "", appOpenUnitId = "", mrecUnitId = "";
    public string rectanglePlacementName = Texts.Default;
    public bool MRecIsInit, rectangleIsReady;

    AdEvent rectangleStatus;

    public AdEvent StatusRectangle
    {
        get => rectangleStatus;
        private set
        {
            // An unchanged status is not reported again, so repeating a request does not repeat
            // its report to AdsManager.
            if (rectangleStatus == value) return;
            rectangleStatus = value;
            AdsManager.SetStatus(mediation, AdType.Mrec, value, rectanglePlacementName, rectanglePlacementName);
        }
    }

    public override void Init() => Log.Guard(() =>
    {
        // Trimming turns an id of nothing but spaces into an empty one, which CheckId then treats
        // as missing.
        var ids = AdsManager.SettingsAds.MaxIds;
        (bannerId, interId, rewardId) = (ids.bannerUnitId.Trim(), ids.interUnitId.Trim(), ids.rewaredUnitId.Trim());
        (mrecUnitId, appOpenUnitId) = (ids.mrecUnitId.Trim(), ids.appOpenUnitId.Trim());
    });

    public override void RewardLoad() => CheckId("Reward", rewardId);

    public override void InterInit() => CheckId("Inter", interId);

    public override void InterLoad()
    {
        if (!CheckId("Inter", interId)) return;
        StatusInter = AdEvent.LoadRequest;
        AdsManager.LogError($"{TAG}InterLoad");
    }

    public override void BannerInit()
    {
        if (!CheckId("Banner", bannerId)) return;
        AdsManager.Log($"{TAG}Init Banner Id{bannerId} IsNotShowAds: {AdsManager.IsNotShowAds}");
        if (AdsManager.IsNotShowAds) return;
        BannerIsInit = true;
        BannerLoad();
    }

    public override void BannerLoad()
    {
        if (CheckId("Banner", bannerId)) Log.Info($"LoadBanner: {AdsManager.SettingsAds.bannerPosition}");
    }

    public override void BannerDestroy() => CheckId("Banner", bannerId);

    public void MrecShow()
    {
        MRecInit();
        MRecLoad();
        // The request is reported before its result. With an id but no ready rectangle, the
        // reports run LoadRequest, ShowRequest, ShowNotAvailable; without an id the first one is
        // left out.
        StatusRectangle = AdEvent.ShowRequest;
        StatusRectangle = rectangleIsReady ? AdEvent.Show : AdEvent.ShowNotAvailable;
    }

    public void MrecHide() { }

    void MRecInit()
    {
        // Once true this stays true, even if the id is emptied later; MRecLoad therefore checks
        // the id itself.
        MRecIsInit |= mrecUnitId.Length > 0;
        if (MRecIsInit) AdsManager.Log($"{TAG}MRec: {mrecUnitId}");
        else AdsManager.LogError($"{TAG}MRec Id is NULL or EMPTY");
    }

    void MRecLoad()
    {
        if (mrecUnitId.Length == 0 || StatusRectangle == AdEvent.LoadRequest)
        {
            AdsManager.Log($"{TAG}MRec: {(mrecUnitId.Length == 0 ? "adUnitId NULL or EMPTY" : "is loading")} --> return");
            return;
        }

        StatusRectangle = AdEvent.LoadRequest;
        // The flag is read after the request is reported, so a ready rectangle passes through
        // LoadRequest and LoadAvaiable in that order.
        if (rectangleIsReady) StatusRectangle = AdEvent.LoadAvaiable;
    }

    /// <summary>
    /// Returns whether the id can be used, and logs the refusal itself, so callers just stop on
    /// false without a message of their own.
    /// </summary>
    bool CheckId(string format, string unitId)
    {
        if (unitId.Length == 0) AdsManager.LogError($"{TAG}{format} Id is NULL or EMPTY --> return");
        return unitId.Length > 0;
    }
}
