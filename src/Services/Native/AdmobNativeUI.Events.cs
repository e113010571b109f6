/*
 * Turns the ad client's answers and the game's signals into the panel's status, counters and
 * reload timers. Request subscribes the load and click handlers to each new loader, ShowAd
 * subscribes OnPaidEvent to the ad, and DestroyAd takes them off again. A good load can start the
 * layout and plan the next load; a failed one goes through Retry, which ends in SwitchAndReload
 * once the retries are spent.
 */
using Base;

namespace Services;

// The client raises its events on other threads, so each of its handlers only posts the work.
public sealed partial class AdmobNativeUI
{
    const string Gone = "scene object NULL or DESTROYED";

    void OnNativeAdLoaded(INativeAd? ad) => MainThreadDispatcher.Enqueue(() =>
    {
        if (!IsStillWanted(nameof(OnNativeAdLoaded)))
        {
            // The ad has not reached nativeAd yet, so DestroyAd cannot free it and it must be
            // destroyed here.
            ad?.Destroy();
            return;
        }

        AdsManager.Log($"{TAG}OnNativeAdLoaded in {LoadSeconds} seconds");
        (status, lastTimeLoaded, reloadCount) = (AdEvent.LoadAvaiable, Time.UtcNow, 0);
        if (ad is null)
        {
            DestroyAd();
            return;
        }

        nativeAd = ad;
        onResult?.Invoke(type, AdEvent.LoadAvaiable);
        if (isShowOnLoaded) StartLayout();
        CancelReloadAd();
        if (!isAutoReload) return;
        timeAutoReload = AdsManager.GameConfig.adUseNativeTimeReLoad;
        // The extra second lets the due time pass first: 30 in the configuration gives a delay of
        // 31, so that LoadAd finds the ad due and requests another.
        DelayReloadAd((float)timeToReload.TotalSeconds + 1);
    });

    void OnNativeAdFailedToLoad(AdError? error) => MainThreadDispatcher.Enqueue(() =>
    {
        if (!IsStillWanted(nameof(OnNativeAdFailedToLoad))) return;
        AdsManager.LogWarning($"{TAG}OnNativeAdFailedToLoad in {LoadSeconds} seconds");
        status = AdEvent.LoadNotAvaiable;
        if (error is not null) AdsManager.LogError($"{TAG}OnNativeAdFailedToLoad {error.Message}");
        if (error is { Message.Length: > 0 }) adBody?.Value = Shorten(error.Message, adBodyMaxLenght);
        if (isAutoReload) Retry();
        onResult?.Invoke(type, AdEvent.LoadNotAvaiable);
    });

    void OnPaidEvent(AdValue? value) => MainThreadDispatcher.Enqueue(() =>
    {
        if (value is null) return;
        totalShowSuccess++;
        countShowSuccessToSwitch++;
        status = AdEvent.ShowSuccess;
        ReportPaid(value);
    });

    void OnNativeAdClicked() => MainThreadDispatcher.Enqueue(() =>
    {
        totalClick++;
        countShowSuccessToSwitch = ForceSwitch;
        AdsManager.Log($"{TAG}OnNativeAdClicked!!! {(clickRate * 100).Format("0.0")}%");
        onClick?.Invoke();
        status = AdEvent.Click;
        // A paid event may still set ShowSuccess before the short delay ends; the minimal load
        // time makes the ad due even then, so LoadAd goes on to a request.
        if (onClickReload)
        {
            (lastTimeLoaded, status, reloadCount) = (DateTime.MinValue, AdEvent.None, 0);
            DelayReloadAd(ReloadAfterClickSeconds);
        }

        SafeArea.ForceRefresh();
    });

    void OnRemovedAdsChanged(bool isRemoveAds)
    {
        if (isRemoveAds) DestroyAd();
        containter?.SetActive(!isRemoveAds);
    }

    void OnVIPChanged(bool isVip) => OnRemovedAdsChanged(isVip);

    void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        itemName = current.ToString();
        // This holds while the last retry is waiting: with reloadMax 3 that wait is 45 seconds,
        // and a change of state cuts it to one, with a switch of unit id.
        if (isAutoReload && status == AdEvent.LoadNotAvaiable && reloadCount >= reloadMax)
            SwitchAndReload($"OnGameStateChanged {status} ");
    }

    bool IsStillWanted(string occasion)
    {
        if (IsRunning) return true;
        AdsManager.LogWarning($"{TAG}{occasion} BUT {Gone}");
        DestroyAd();
        return false;
    }

    void Retry()
    {
        if (reloadCount >= reloadMax)
        {
            SwitchAndReload();
            return;
        }

        // With reloadMax 3 the waits are 15, 30 and 45 seconds, and the fourth failure in a row
        // switches instead.
        var seconds = ++reloadCount * RetrySeconds;
        AdsManager.LogWarning($"{TAG}re-load in {seconds} seconds");
        DelayReloadAd(seconds);
    }

    void SwitchAndReload(string occasion = "")
    {
        AdsManager.LogWarning($"{TAG}{occasion}switch and re-load in second");
        (reloadCount, countShowSuccessToSwitch) = (0, ForceSwitch);
        DelayReloadAd(SwitchSeconds);
    }
}
