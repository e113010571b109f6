namespace Services;

/// <summary>
/// All that tells AdMob's three preloaded formats apart: their unit ids, their answers and the words of their log lines.
/// </summary>
sealed record FormatRules
{
    public static readonly FormatRules Rewarded = new()
    {
        UnitIds = ids => ids.rewardIds,
        NothingToShow = AdEvent.ShowNotAvailable,
        AdName = "RewardedAd",
        LoadName = "RewardLoad",
        ShowName = "ShowRewarded",
        SwitchLine = $"RewardedAd UnitId SWITCH {new string('-', 58)}",
        RequestLine = "RewardedAd try Load",
        LoadedLine = "RewardedAd ad loaded with response : ",
        IdName = "adRewardUnitId",
    };

    public static readonly FormatRules Interstitial = new()
    {
        UnitIds = ids => ids.interIds,
        NothingToShow = AdEvent.LoadNotAvaiable,
        AdName = "InterstitialAd",
        LoadName = "InterLoad",
        ShowName = "ShowInterstitial",
        LoadedLine = "Interstitial ad loaded with response : ",
        IdName = "adInterAdUnitId",
    };

    public static readonly FormatRules RewardedInterstitial = new()
    {
        UnitIds = ids => ids.rewardInterIds,
        NothingToShow = AdEvent.ShowNotAvailable,
        IsReserve = true,
        AdName = "RewardedInterstitialAd",
        LoadName = "ReInterLoad",
        ShowName = "RewardInterShow",
        RequestLine = "RewardedInterstitialAd Load",
        IdName = "adRewardInterUnitId",
    };

    public required Func<AdUnitId, List<string>> UnitIds { get; init; }

    /// <summary>The status, and the answer, when a show finds no advertisement.</summary>
    public required AdEvent NothingToShow { get; init; }

    /// <summary>
    /// It only stands in for the others: it does not announce its show, and a good load does not restore its retries.
    /// </summary>
    public bool IsReserve { get; init; }

    public required string AdName { get; init; }
    public required string LoadName { get; init; }
    public required string ShowName { get; init; }
    public required string IdName { get; init; }
    public string? SwitchLine { get; init; }
    public string? RequestLine { get; init; }
    public string? LoadedLine { get; init; }
}
