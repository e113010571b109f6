namespace Services;

/// <summary>The state of one format at one network, and the steps that all of them share.</summary>
/// <param name="load">The adapter's load of this format.</param>
sealed class AdSlot(Component adapter, AdMediation mediation, AdType type, Action load)
{
    public const int UsualRetrySeconds = 5;

    AdRequest? pending;

    public AdType Type => type;
    public string Placement { get; set; } = Texts.Default;
    public string Item { get; set; } = Texts.Default;
    public string UnitId { get; set; } = "";
    public UnitIdRotation Rotation { get; } = new();

    /// <summary>It has taken its unit ids.</summary>
    public bool IsInit { get; private set; }

    public int ReloadMax { get; set; } = 3;
    public int ReloadCount { get; set; }

    /// <summary>The first retry of a failed load waits this long, the second twice as long, and so on.</summary>
    public int RetrySeconds { get; init; } = UsualRetrySeconds;

    /// <summary>Whether its statuses name the unit id.</summary>
    public bool ReportsUnitId { get; init; } = true;

    /// <summary>Every change is reported to the ads centre.</summary>
    public AdEvent Status
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            AdsManager.SetStatus(mediation, type, value, Placement, Item, ReportsUnitId ? UnitId : "");
        }
    }

    /// <summary>The tail of a log line about a failure.</summary>
    public string RetryNote(int seconds) => $"re-trying in {seconds} seconds {ReloadCount}/{ReloadMax}";

    public void TakeUnitIds(IReadOnlyList<string> ids)
    {
        (Rotation.Ids, IsInit) = (ids, true);
        if (ids.Count > 0) UnitId = UnitId.Or(ids[0]);
    }

    public void Load() => load();

    /// <summary>Loads after a while, in place of any load that was waiting.</summary>
    public void LoadLater(float seconds)
    {
        adapter.CancelCalls(load);
        adapter.CallLater(load, seconds);
    }

    public void RetryLater()
    {
        if (ReloadCount < ReloadMax) LoadLater(++ReloadCount * RetrySeconds);
    }

    public void BecomeReady()
    {
        Status = AdEvent.LoadAvaiable;
        ReloadCount = 0;
    }

    /// <summary>The request becomes the one that the next outcome is told to.</summary>
    public void BeginShow(AdRequest request)
    {
        AdsManager.PauseApp(false);
        Status = AdEvent.Show;
        pending = request;
    }

    public void FailLoad()
    {
        Fail(AdEvent.LoadNotAvaiable);
        RetryLater();
    }

    public void FailShow()
    {
        Fail(AdEvent.ShowFailed);
        load();
    }

    /// <summary>Both rewarded formats answer as <see cref="AdType.Reward"/>, so callers need to know only one.</summary>
    public void Succeed()
    {
        Status = AdEvent.ShowSuccess;
        Conclude(Status, type.IsRewarded() ? AdType.Reward : type);
    }

    public void Close(Action? onClose)
    {
        AdsManager.PauseApp(false);
        Conclude(type == AdType.RewardInter ? AdEvent.Close : Status, type);
        Status = AdEvent.Close;
        onClose?.Invoke();
        load();
    }

    /// <summary>Gives the pending request its last answer.</summary>
    public void Conclude(AdEvent outcome, AdType format)
    {
        (var request, pending) = (pending, null);
        request?.Answer(outcome, format);
    }

    void Fail(AdEvent outcome)
    {
        AdsManager.PauseApp(false);
        Status = outcome;
        Conclude(outcome, type);
    }
}
