/*
 * Drives the panel's life from request to destruction. DOLoadAd, the start timer and delayed
 * reloads lead to LoadAd, which uses status to choose between laying out a waiting ad, calling
 * Request and doing nothing. Request clears the old ad, picks a unit id and hooks the handlers to
 * a new loader; they record the outcome in status and plan what comes next. DestroyAd is the
 * common clean-up for refusals, new requests and the end of the component, and leaves status to
 * its callers.
 */
using Base;

namespace Services;

/// <summary>
/// A panel that loads a native advertisement and lays it out in the game's own elements. It counts clicks and paid impressions
/// for each placement and game state, and removes itself for players without advertisements.
/// </summary>
public sealed partial class AdmobNativeUI() : AdmobSlot("ADMOB NATIVE ", AdType.Native)
{
    /// <summary>A count of impressions that is past any limit.</summary>
    const float ForceSwitch = 9999;

    const float RetrySeconds = 15, SwitchSeconds = 1, ReloadAfterClickSeconds = 0.5f;

    public List<string> _adUnitIdAndroidList = [], _adUnitIdIPhoneList = [];
    public bool autoLoadOnStart, isAutoReload, isTest;
    public bool isShowOnLoaded = true, onClickReload = true;
    public float timeAutoReload = 15, timeAutoReloadDelay;
    public int reloadMax = 3;

    int adUnitIdIndex, reloadCount;
    /// <summary>
    /// Paid impressions since the last change of unit id; Request compares it with the configured
    /// limit, and ForceSwitch makes the next request change.
    /// </summary>
    float countShowSuccessToSwitch;
    DateTime lastTimeLoaded = DateTime.MinValue;
    Action<AdType, AdEvent>? onResult;
    INativeAd? nativeAd;
    INativeAdLoader? adLoader;

    public event Action? onClick;

    public List<string> adUnitIdList => AdsSettings.IsApplePlatform ? _adUnitIdIPhoneList : _adUnitIdAndroidList;
    public float totalClick { get => Prefs.GetFloat(KeyOf(nameof(totalClick))); private set => Store(nameof(totalClick), value); }

    /// <summary>Starts just above zero, so that the click rate is always a number.</summary>
    public float totalShowSuccess
    {
        get => Prefs.GetFloat(KeyOf(nameof(totalShowSuccess)), 0.001f);
        private set => Store(nameof(totalShowSuccess), value);
    }

    /// <summary>
    /// A share, not a percentage: 5 clicks over 100 impressions give 5 / 100.001, about 0.05.
    /// </summary>
    public float clickRate => totalClick / totalShowSuccess;

    /// <summary>
    /// The cast drops fractions, so 15.9 counts as 15 seconds.
    /// </summary>
    TimeSpan timeToReload => TimeSpan.FromSeconds((int)timeAutoReload);

    /// <summary>Loads for a caller, who hears how it went, and gives up after the time-out.</summary>
    public IEnumerator<Wait> DOLoadAd(
        Action<AdType, AdEvent>? callback, string? id, string placement, string item,
        float timeOut, bool showOnLoaded, bool autoReload)
    {
        AdsManager.Log($"{TAG}Loading Native... with timeout {timeOut.Format()}");
        (adUnitId, placementName, itemName) = (id.Or(adUnitId), placement, item);
        (onResult, isShowOnLoaded, isAutoReload) = (callback, showOnLoaded, autoReload);
        // The callback must be in place by now, since LoadAd can refuse and report Cancel before
        // it returns.
        LoadAd();
        yield return new Patience(timeOut).While(IsUnanswered);
        if (!IsUnanswered()) yield break;
        AdsManager.Log($"{TAG}Loading Native... TIMEOUT with {timeOut.Format()}");
        // Conclude drops the callback, so this caller hears nothing of a late answer. The loader
        // keeps running, and an ad that still arrives is handled as usual.
        Conclude(AdEvent.LoadTimeOut);

        bool IsUnanswered() => status is AdEvent.None or AdEvent.LoadRequest;
    }

    /// <summary>Shows an advertisement that is waiting, or loads a new one unless the last is too fresh.</summary>
    public void LoadAd()
    {
        var (user, hasNoAds) = (AdsManager.UserData, AdsManager.IsNotShowAds || DataManager.InReview);
        if ((hasNoAds ? $"isVIP {user.isVIP} or {user.isRemovedAds} --> RETURN" : Obstacle(" --> RETURN")) is { } reason)
        {
            AdsManager.LogWarning($"{TAG}LoadAd BUT {reason}");
            DestroyAd();
            Conclude(AdEvent.Cancel);
            // Only a player without ads, or a game in review, loses the whole panel. When the
            // native format is merely switched off the panel stays and can load later. The caller
            // has been told by then.
            if (hasNoAds) SceneObject.Destroy();
            return;
        }

        if (status == AdEvent.LoadAvaiable)
        {
            AdsManager.Log($"{TAG}LoadAd Avaiable --> ShowAd");
            CancelReloadAd();
            StartLayout();
            return;
        }

        // An ad loaded at 12:00:00 with timeAutoReload 15 is due from 12:00:15. A panel that has
        // never loaded starts from DateTime.MinValue and is due at once.
        if (lastTimeLoaded + timeToReload is var due && due <= Time.UtcNow)
        {
            AdsManager.LogWarning($"{TAG}LoadAd TIME to reload {due:s} {Time.UtcNow:s}");
            status = AdEvent.None;
        }

        // ShowSuccess and LoadRequest hold back a new request until the ad is due; states such as
        // LoadNotAvaiable, ShowFailed or Click let it through at any time.
        if (status is not (AdEvent.ShowSuccess or AdEvent.LoadRequest)) Request();
        else AdsManager.LogWarning($"{TAG}LoadAd NOTTIME to reload {status}");
    }

    /// <summary>
    /// Can be called repeatedly or with nothing loaded, as the null checks skip what is absent. The
    /// layout stops first, so that no later step works on a destroyed ad.
    /// </summary>
    public void DestroyAd() => Log.Guard(() =>
    {
        layout?.Stop();
        CancelReloadAd();
        ResetPictures();
        nativeAd?.Paid -= OnPaidEvent;
        nativeAd?.Destroy();
        adLoader?.Loaded -= OnNativeAdLoaded;
        adLoader?.FailedToLoad -= OnNativeAdFailedToLoad;
        adLoader?.Clicked -= OnNativeAdClicked;
        (nativeAd, adLoader) = (null, null);
    });

    /// <summary>Loads after a span of game time, in place of any load that was waiting.</summary>
    public void DelayReloadAd(float time)
    {
        CancelReloadAd();
        CallLater(LoadAd, time);
    }

    public void CancelReloadAd() => CancelCalls(LoadAd);

    protected override void OnWake()
    {
        TAG = $"ADMOB {type.Upper()} {placementName} {itemName} ";
        adUnitId = adUnitIdList.FirstOrDefault("");
        UserDataBase.OnRemovedAdsChanged += OnRemovedAdsChanged;
        UserDataBase.OnVIPChanged += OnVIPChanged;
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void OnStart()
    {
        if (autoLoadOnStart) Tweens.Delay(timeAutoReloadDelay, LoadAd, this).InRealTime();
    }

    protected override void OnDestroy()
    {
        // These events belong to types, not instances, so a handler left on them would keep the
        // destroyed panel reachable and still being called.
        UserDataBase.OnRemovedAdsChanged -= OnRemovedAdsChanged;
        UserDataBase.OnVIPChanged -= OnVIPChanged;
        GameStateManager.OnGameStateChanged -= OnGameStateChanged;
        DestroyAd();
    }

    /// <summary>Why no advertisement can be shown here now, if anything speaks against it.</summary>
    string? Obstacle(string suffix = "") =>
        !AdsManager.GameConfig.adUseNative ? $"adUseNative False{suffix}" : !IsAlive ? Gone : null;

    void Request()
    {
        DestroyAd();
        var showSuccessToSwitch = AdsManager.GameConfig.adUseNativeBannerSwitch;
        // With a limit of 3, the request after the third paid impression moves on. The index is
        // raised before use, because OnWake already took the first id: a list of three goes 1, 2,
        // 0, and a list of one repeats its id.
        if (countShowSuccessToSwitch >= showSuccessToSwitch || adUnitId.Length == 0)
        {
            countShowSuccessToSwitch = 0;
            adUnitId = adUnitIdList.Count > 0 ? adUnitIdList[adUnitIdIndex = (adUnitIdIndex + 1) % adUnitIdList.Count] : "";
        }

        adUnitId = isTest
            ? Clients.Ads.TestUnitId(type, AdsSettings.IsApplePlatform)
            : AdmobHelper.UnitIdOrTest(type, adUnitId.Trim());
        if (adUnitId.Length == 0)
        {
            AdsManager.LogError($"{TAG}LoadAd ID NULL");
            return;
        }

        BeginLoad();
        adLoader = Clients.Ads.CreateNativeLoader(adUnitId);
        // The handlers are attached before Load, so that an early answer is not missed.
        adLoader.Loaded += OnNativeAdLoaded;
        adLoader.FailedToLoad += OnNativeAdFailedToLoad;
        adLoader.Clicked += OnNativeAdClicked;
        adLoader.Load();
    }

    /// <summary>
    /// Clears onResult before the call, so a caller is told its final outcome once, and a callback
    /// that starts another load can set a new one without losing it.
    /// </summary>
    void Conclude(AdEvent outcome)
    {
        status = outcome;
        (var caller, onResult) = (onResult, null);
        caller?.Invoke(type, outcome);
    }

    /// <summary>
    /// The property's name is part of the key, as in totalClick_shop_Home, so renaming a counter
    /// would lose its saved total.
    /// </summary>
    string KeyOf(string counter) => $"{counter}_{placementName}_{itemName}";

    void Store(string counter, float value)
    {
        Prefs.SetFloat(KeyOf(counter), value);
        Prefs.Save();
    }
}
