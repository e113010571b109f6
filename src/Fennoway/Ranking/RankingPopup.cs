namespace Fennoway;

/// <summary>The race's board, where a finished race is claimed and the next begins.</summary>
public sealed class RankingPopup : GamePopup
{
    const int LastPaidRank = 3;

    public Button _closeButton = null!, _nextRaceButton = null!, _claimRewardButton = null!;
    public Text _timeRaceText = null!;
    public ContentRankUI[] _contentRankUIs = [];

    static RankingManager Race => RankingManager.Instance;

    public override void Initialize(PopupManager popupManager)
    {
        base.Initialize(popupManager);
        Bind(_closeButton, Hide);
        Bind(_nextRaceButton, StartNextRace);
        Bind(_claimRewardButton, Claim);
    }

    public override void Show()
    {
        base.Show();
        var isDone = RankingManager.IsDoneRace();
        _timeRaceText.Value = RankingManager.TimeLabel;
        foreach (var (row, entrant) in _contentRankUIs.Zip(Race.fakePlayers))
            row.Initialize(entrant.name, entrant.car, entrant.rank, entrant.tickets, entrant.IsPlayer, isDone);

        var finalRank = isDone ? Race.GetPlayer()?.rank : null;
        _claimRewardButton.SceneObject.SetActive(finalRank <= LastPaidRank);
        _nextRaceButton.SceneObject.SetActive(finalRank > LastPaidRank);
    }

    // The new race is saved together with the coins, so no crash can pay twice or not at all.
    void Claim()
    {
        Race.GetReward(_claimRewardButton.Transform);
        LevelEvents.LogMap(TrackingData.UI.ClickRankRacingClaim, (TrackingData.Params.Status, $"top{Race.GetPlayer()?.rank}"));
        StartNextRace();
    }

    void StartNextRace()
    {
        Race.ResetRace();
        GameplayUI.Current?.UpdateButton();
        Hide();
    }
}
