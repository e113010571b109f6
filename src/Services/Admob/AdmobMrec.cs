/*
 * Loads one rectangle view, waits a limited time for it, and shows or hides it as AdsManager asks.
 * IELoadAd sets position and unit id and calls Request, which creates the view; OnLoaded or
 * OnLoadFailed then sets the status that IELoadAd waits on. A view exists as soon as it is
 * requested, so isCanShowAd also needs _isReady, which OnLoaded sets and Discard clears. InitAd
 * supplies the unit ids and comes before a load that names none of its own.
 */
namespace Services;

/// <summary>
/// One medium rectangle, loaded against a time-out. It stays hidden unless the ads centre wants one on screen. The slot never
/// retries by itself, but after a failure the next load takes the next unit id.
/// </summary>
public class AdmobMrec() : AdmobSlot("ADMOB MREC", AdType.Mrec)
{
    public BannerPos adPosition = BannerPos.TopCenter;

    /// <summary>In the client's units, with Y upwards.</summary>
    public (int X, int Y) adPositionOffset;

    readonly UnitIdRotation mrecAdUnitIdList = new();
    IBannerView? ad;
    bool _isReady;

    public bool isCanShowAd { get => _isReady && ad is not null; private set => _isReady = value; }

    public void InitAd(IReadOnlyList<string> list)
    {
        if (AdsManager.IsNotShowAds) return;
        mrecAdUnitIdList.Ids = list;
        // The first id is taken while the slot has none; a repeated call leaves the id in use
        // alone.
        if (list.Count > 0) adUnitId = adUnitId.Or(list[0]);
    }

    public IEnumerator<Wait> IELoadAd(
        Action<IBannerView?, AdEvent>? callback, string? adUnitId, string placementName, string itemName, float timeOut) =>
        IELoadAd(callback, adPosition, adPositionOffset, adUnitId, placementName, itemName, timeOut);

    /// <summary>Answers once. A view that comes after the time-out is still held.</summary>
    /// <param name="adUnitId">Used in place of the list's, when given.</param>
    public IEnumerator<Wait> IELoadAd(
        Action<IBannerView?, AdEvent>? callback, BannerPos adPosition, (int X, int Y) adPositionOffset,
        string? adUnitId, string placementName, string itemName, float timeOut)
    {
        (this.adPosition, this.adPositionOffset) = (adPosition, adPositionOffset);
        (this.placementName, this.itemName) = (placementName, itemName);
        // The new position is already stored, so the load under way will use it in OnLoaded. This
        // caller does not wait and gets the status of the moment.
        if (IsLoading)
        {
            AdsManager.LogWarning($"{TAG}is loading --> return");
            callback?.Invoke(ad, status);
            yield break;
        }

        if (isCanShowAd)
        {
            status = AdEvent.LoadRequest;
            status = AdEvent.LoadAvaiable;
            AdsManager.LogWarning($"{TAG}is ready --> return");
            callback?.Invoke(ad, status);
            yield break;
        }

        // Also removes a view left loading after a time-out, so that it does not answer into the
        // new load.
        DestroyAd();
        this.adUnitId = adUnitId.Or(AdmobHelper.UnitIdOrTest(AdType.Mrec, mrecAdUnitIdList.Take() ?? this.adUnitId));
        if (!HasUnitId())
        {
            callback?.Invoke(ad, AdEvent.LoadNotAvaiable);
            yield break;
        }

        Request(timeOut);
        var patience = new Patience(timeOut);
        yield return patience.While(() => IsLoading);
        if (IsLoading)
        {
            status = AdEvent.LoadTimeOut;
            AdsManager.LogError($"{TAG}AdRequest : TIME OUT in {Seconds(patience.Elapsed)}");
        }

        // OnLoaded may have moved the status on to Show by now, so readiness is tested to answer
        // LoadAvaiable. After a time-out the view passed is not null but still loading.
        callback?.Invoke(ad, isCanShowAd ? AdEvent.LoadAvaiable : status);
    }

    public void ShowAd() => ShowAd(adPosition, adPositionOffset);

    public void ShowAd(BannerPos adPosition, (int X, int Y) adPositionOffset)
    {
        if (ad is null) return;
        (this.adPosition, this.adPositionOffset) = (adPosition, adPositionOffset);
        AdmobHelper.SetAdCustomPosition(ad, adPosition, adPositionOffset);
        status = AdEvent.Show;
        ad.Show();
    }

    public void HideAd()
    {
        // The loaded view is kept, so the next MrecShow shows it without a load.
        if (ad is null) return;
        status = AdEvent.Close;
        ad.Hide();
    }

    public void DestroyAd()
    {
        Discard();
        _status = AdEvent.None;
        AdsManager.SetStatus(mediation, type, AdEvent.None);
    }

    protected override void OnDestroy() => DestroyAd();

    void Request(float timeOut)
    {
        AdsManager.Log($"{TAG}Load: {AdmobHelper.DescribeUnitId(adUnitId)}");
        ad = Clients.Ads.CreateView(adUnitId.Trim(), BannerSize.MediumRectangle, BannerPos.Center);
        AdmobHelper.SetAdCustomPosition(ad, adPosition, adPositionOffset);
        ad.Loaded += () => OnLoaded(timeOut);
        ad.LoadFailed += error => OnLoadFailed(error, timeOut);
        ad.Paid += OnPaid;
        BeginLoad();
        ad.Load();
    }

    void OnLoaded(float timeOut)
    {
        (isCanShowAd, status) = (true, AdEvent.LoadAvaiable);
        AdsManager.Log($"{TAG}AdRequest: {status} in {LoadSeconds}/{Seconds(timeOut)}");
        // When one is wanted, the status runs from LoadAvaiable through ShowRequest to Show.
        // Otherwise the view is placed and hidden, ready for ShowAd.
        if (AdsManager.IsShowMrecRequest)
        {
            status = AdEvent.ShowRequest;
            ShowAd();
        }
        else
        {
            AdmobHelper.SetAdCustomPosition(ad, adPosition, adPositionOffset);
            ad?.Hide();
        }
    }

    void OnLoadFailed(AdError? error, float timeOut)
    {
        status = AdEvent.LoadNotAvaiable;
        var message = error?.Message ?? "Unknown Error";
        AdsManager.LogError($"{TAG}AdRequest loaded: {message} {adUnitId} in {LoadSeconds}/{Seconds(timeOut)}");
        Discard();
        // After a failure at index 0 the next load starts from index 1. OnPaid puts the index back
        // to 0, so a paid impression returns the list to its start.
        mrecAdUnitIdList.Index++;
    }

    void OnPaid(AdValue value)
    {
        status = AdEvent.ShowSuccess;
        ReportPaid(value);
        mrecAdUnitIdList.Index = 0;
    }

    /// <summary>
    /// View and flag are cleared together: with _isReady left true, the next view would pass for
    /// showable while it is still loading.
    /// </summary>
    void Discard()
    {
        Log.Guard(ad, static view => view?.Destroy());
        (ad, isCanShowAd) = (null, false);
    }
}
