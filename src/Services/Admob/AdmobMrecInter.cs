namespace Services;

/// <summary>A medium rectangle in a full-screen frame with a countdown, which can stand in for an interstitial.</summary>
public sealed class AdmobMrecInter : AdmobMrec
{
    const string Loading = "AD is loading...", Thanks = "Thanks for watching";
    const float FadeInSeconds = 0.25f, FadeOutSeconds = 0.125f, TimeOut = 5;

    public CanvasGroup content = null!;
    public int timeEnableClose = 5;
    public Text timeEnableCloseStatus = null!;
    public Button closeButton = null!;

    Action<AdEvent, AdType>? onShowSuccess;

    /// <param name="timeClose">The seconds before it can be closed.</param>
    public void CheckToShow(Action<AdEvent, AdType>? onSuccess, string placementName, string itemName, int timeClose)
    {
        (this.placementName, this.itemName, timeEnableClose, onShowSuccess) = (placementName, itemName, timeClose, onSuccess);
        timeEnableCloseStatus.Value = Loading;
        closeButton.SceneObject.SetActive(false);
        StartRoutine(Show());
    }

    protected override void OnStart()
    {
        content.SceneObject.SetActive(false);
        closeButton.SceneObject.SetActive(false);
        closeButton.Clicked += Close;
    }

    IEnumerator<Wait> Show()
    {
        content.Alpha = 0;
        content.SceneObject.SetActive(true);
        Fade(1, FadeInSeconds);
        InitAd(AdsManager.SettingsAds.AdmobIds.mrecInterIds);
        if (isCanShowAd) yield return Wait.Seconds(FadeInSeconds);
        else yield return Wait.For(IELoadAd(callback: null, adUnitId: null, Texts.Default, Texts.Default, TimeOut));

        ShowAd();
        Tweens.Kill(this);
        Tweens.Value(timeEnableClose, 0, timeEnableClose, ShowRemaining, this)
            .WithEase(Ease.Linear).InRealTime().OnComplete(AllowClose);
        status = AdEvent.Show;
        AdsManager.PauseApp(true);
    }

    void ShowRemaining(float seconds) =>
        timeEnableCloseStatus.Value = (int)MathF.Round(seconds) is var whole and >= 2 ? $"{whole} seconds remaining" : Thanks;

    // A frame that stayed empty can be closed too, but it is no success.
    void AllowClose()
    {
        if (isCanShowAd) status = AdEvent.ShowSuccess;
        closeButton.SceneObject.SetActive(true);
    }

    void Close()
    {
        var result = status == AdEvent.ShowSuccess ? status : AdEvent.Close;
        closeButton.SceneObject.SetActive(false);
        HideAd();
        Fade(0, FadeOutSeconds).OnComplete(() =>
        {
            AdsManager.PauseApp(false);
            content.SceneObject.SetActive(false);
            (var caller, onShowSuccess) = (onShowSuccess, null);
            caller?.Invoke(result, type);
        });
    }

    Tween Fade(float alpha, float seconds)
    {
        Tweens.Kill(content);
        return content.TweenAlpha(alpha, seconds).InRealTime();
    }
}
