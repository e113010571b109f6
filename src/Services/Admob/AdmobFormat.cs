/*
 * Runs the cycle of one preloaded ad format: Load chooses a unit id and requests an ad, OnAnswer
 * keeps or destroys what comes back, and Show presents the held ad after a short lead-in. Status,
 * unit id, retries and the current request live in the slot, while rules supplies the log texts
 * and the differences of a reserve format. The ad's events lead back to OnSuccess, OnShowFailed
 * and OnClosed, which pass the result to the slot. Init must come first, as it gives the slot its
 * unit ids.
 */
namespace Services;

/// <summary>One preloaded full-screen format of AdMob: it keeps an advertisement ready, shows it and loads the next.</summary>
sealed class AdmobFormat(AdSlot slot, FormatRules rules)
{
    const string Tag = "ADMOB ";

    /// <summary>The game runs on this long, so that the tap which asked for the advertisement is seen to land.</summary>
    const float LeadInSeconds = 0.5f;

    /// <summary>From the start of a show to its end, no load may change the status or answer the caller.</summary>
    bool isShowing;

    public AdSlot Slot => slot;
    public IFullScreenAd? Ad { get; private set; }
    public bool IsReady => Ad is { CanShow: true };

    public void Init()
    {
        if (!slot.IsInit) slot.TakeUnitIds(rules.UnitIds(AdsManager.SettingsAds.AdmobIds));
        Load();
    }

    public void Load() => Log.Guard(() =>
    {
        AdsManager.Log($"{Tag}{rules.LoadName}: Status: {slot.Status}");
        var isLoading = slot.Status == AdEvent.LoadRequest;
        if (isLoading) AdsManager.LogWarning($"{Tag}{rules.AdName} is loading --> return");
        // The unit id is chosen last because the Paid handler reads slot.UnitId when the event
        // comes: a load turned away during a show must leave the id of the ad on screen in place.
        if (isLoading || isShowing || !ChooseUnitId()) return;
        if (IsReady) OnReady();
        else Request();
    });

    /// <summary>A format that was never started only starts, and does not answer.</summary>
    public IEnumerator<Wait> Show(AdRequest request)
    {
        if (!slot.IsInit)
        {
            Init();
            yield break;
        }

        (slot.Placement, slot.Item) = (request.Placement, request.Item);
        if (!IsReady)
        {
            ReportNothingToShow(() => request.Answer(rules.NothingToShow, slot.Type));
            yield break;
        }

        // A second request during the lead-in takes over the show that is under way.
        var isUnderWay = isShowing;
        isShowing = true;
        AdsManager.Log($"{Tag}{rules.ShowName} -> Ready");
        slot.BeginShow(request);
        if (!rules.IsReserve) request.Answer(AdEvent.Show, slot.Type);
        // The routine that began the show will present the ad. Leaving here keeps Present from
        // adding its handlers to the same ad twice.
        if (isUnderWay) yield break;

        yield return Wait.Seconds(LeadInSeconds);
        slot.ReloadCount = 0;
        // CanShow is asked again since it can change during the lead-in. Ad itself is not replaced
        // meanwhile: Load turns back and OnAnswer destroys a newcomer while isShowing is set.
        if (Ad is { CanShow: true } ad)
        {
            Present(ad);
            yield break;
        }

        // Must be cleared first: while it is set, ReportNothingToShow would leave the status alone
        // and its Load would turn back.
        isShowing = false;
        ReportNothingToShow(() => slot.Conclude(rules.NothingToShow, slot.Type));
    }

    public void OnLoadFailed(AdError? error)
    {
        // A null error is neither logged nor counted against the unit id, but the slot still fails
        // the load. Otherwise the log names the index that failed, say 0, and the rotation then
        // moves to 1.
        if (error is not null)
        {
            var retry = slot.RetryNote(rules.IsReserve ? slot.RetrySeconds : slot.ReloadCount * slot.RetrySeconds);
            var ids = $"{rules.IdName}Index: {slot.Rotation.Index}{(rules.IsReserve ? "" : $" {rules.IdName}: {slot.UnitId}")}";
            AdsManager.LogError($"{Tag}{slot.Type}OnLoadFailed Error: {error.Message} {retry} {ids}");
            slot.Rotation.Index++;
        }

        slot.FailLoad();
    }

    public void OnShowFailed(AdError? error)
    {
        if (error is not null)
        {
            var unitId = slot.Type == AdType.Reward ? "" : $" {slot.UnitId}";
            var message = AdsManager.IsDebug || slot.Type == AdType.Inter ? error.Message : "Unknown";
            var retry = slot.RetryNote(slot.ReloadCount * AdSlot.UsualRetrySeconds);
            AdsManager.LogError($"{Tag}{slot.Type}OnShowFailed{unitId} Error: {message} {retry}");
        }

        isShowing = false;
        slot.FailShow();
    }

    public void OnSuccess()
    {
        slot.Succeed();
        if (slot.Type == AdType.Reward) (slot.ReloadCount, slot.Rotation.Index) = (0, 0);
    }

    /// <summary>
    /// Takes the rotation's id, or keeps the slot's present one when the rotation offers none; test
    /// ids replace either. An empty id ends Load without a change of status.
    /// </summary>
    bool ChooseUnitId()
    {
        var listed = slot.Rotation.Take();
        if (listed is not null && rules.SwitchLine is { } line) AdsManager.LogWarning(Tag + line);
        slot.UnitId = AdmobHelper.UnitIdOrTest(slot.Type, listed ?? slot.UnitId);
        AdsManager.Log($"{Tag}{rules.AdName} Load: {AdmobHelper.DescribeUnitId(slot.UnitId)}");
        if (slot.UnitId.Length == 0) AdsManager.LogWarning($"{Tag}{rules.AdName} UnitId NULL or Empty --> return");
        return slot.UnitId.Length > 0;
    }

    void Request()
    {
        Ad?.Destroy();
        Ad = null;
        if (rules.RequestLine is { } line) AdsManager.Log(Tag + line);
        // Set before the client is called, since an answer that came at once would otherwise have
        // its status overwritten.
        slot.Status = AdEvent.LoadRequest;
        Clients.Ads.Load(slot.Type, slot.UnitId.Trim(), OnAnswer);
    }

    // A show that finds nothing asks again although a load may be under way, so an answer can come when it is no longer needed.
    void OnAnswer(IFullScreenAd? ad, AdError? error)
    {
        if (isShowing || IsReady)
        {
            ad?.Destroy();
        }
        else if (ad is null || error is not null)
        {
            OnLoadFailed(error);
        }
        else
        {
            if (rules.LoadedLine is { } line) AdsManager.Log(Tag + line + ad.ResponseInfo);
            Ad = ad;
            OnReady();
        }
    }

    void OnReady()
    {
        if (rules.IsReserve) slot.Status = AdEvent.LoadAvaiable;
        else slot.BecomeReady();
    }

    void Present(IFullScreenAd ad)
    {
        if (slot.Type.IsRewarded()) ad.RewardEarned += OnRewardEarned;
        else ad.ImpressionRecorded += OnSuccess;
        ad.FailedToShow += OnShowFailed;
        ad.Closed += OnClosed;
        ad.Paid += value => AdsManager.LogImpressionData(AdMediation.ADMOB, slot.Placement, slot.UnitId, value);
        AdsManager.PauseApp(true);
        ad.Show();
    }

    void OnRewardEarned(AdReward? reward)
    {
        AdsManager.Log($"{Tag}{slot.Type}Show userEarnedRewardCallback: {reward}");
        if (reward is not null) OnSuccess();
    }

    void OnClosed()
    {
        if (rules.IsReserve) AdsManager.Log($"{Tag}RewardInterOnClose: {slot.Status}");
        isShowing = false;
        slot.Close(() => slot.Rotation.Index = 0);
    }

    /// <summary>
    /// Writing NothingToShow over LoadRequest lets Load past its loading test, so two requests may
    /// run at once. The first ad to arrive is kept, and the second finds IsReady and is destroyed.
    /// </summary>
    void ReportNothingToShow(Action answer)
    {
        if (!isShowing) slot.Status = rules.NothingToShow;
        answer();
        slot.ReloadCount = 0;
        Load();
    }
}
