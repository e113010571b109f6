/*
 * Restarts the level on confirmation, after asking for an interstitial and logging the reset;
 * closing just hides the popup.
 */
namespace Fennoway;

/// <summary>Asks before the level in play is given up and started again.</summary>
public sealed class ReplayPopup : GamePopup
{
    public Button _replayButton = null!, _closeButton = null!;

    public override void Initialize(PopupManager popupManager)
    {
        base.Initialize(popupManager);
        Bind(_replayButton, OnReplayButtonClicked);
        Bind(_closeButton, OnCloseButtonClicked);
    }

    public void OnReplayButtonClicked()
    {
        GameAds.ShowInterstitial("level_reset");
        ShowTransition();
    }

    public void OnCloseButtonClicked() => Hide();

    public void ShowTransition()
    {
        Hide();
        OnLoadGameScene();
    }

    public void OnLoadGameScene()
    {
        // Logged before ReplayGame, so that the report is taken from the level being given up and
        // not from its new start.
        LevelReport.OfCurrentLevel().LogReset();
        GamePlay.Instance.ReplayGame();
    }
}
