namespace Services;

public sealed partial class AdsManager
{
    Routine? appOpenRoutine;

    // A second return while the first one's advertisement loads would show it twice.
    void OnAppStateChanged(AppState appState)
    {
        if (appState == AppState.Foreground && IsInit && !IsNotShowAds && appOpenRoutine is not { IsRunning: true })
            appOpenRoutine = StartRoutine(IEShowAdOpen());
    }

    /// <summary>Loads and shows an app-open advertisement behind the loading overlay, with the banners out of the way.</summary>
    IEnumerator<Wait> IEShowAdOpen()
    {
        yield return Wait.EndOfFrame;
        if (!IsTimeToShowAdOpen) yield break;

        var timeOut = GameConfig.timeToWaitOpenAd;
        Log($"{Tag}ShowAdOpen timeToWaitOpenAd: {timeOut.Format()}");
        if (IsTimeToShowAdOpen && timeOut > 0)
        {
            var (hadBanner, hadMrec) = (IsShowBannerRequest, IsShowMrecRequest);
            HideMrec();
            HideBanner();
            AdsToast.ShowLoading("", timeOut);
            yield return Wait.For(admob.DOShowAppOpen(callback: null, "app_open", Texts.Default, timeOut));

            yield return Wait.EndOfFrame;
            if (hadBanner) ShowBanner();
            if (hadMrec) ShowMrec(lastMrecPos, lastOffsetPosition);
            Engine.Log.Info($"{Tag}ShowAdOpen --> ShowBanner: {hadBanner} ShowMrec: {hadMrec}");
        }

        yield return Wait.EndOfFrame;
        AdsToast.HideLoading();
    }
}
