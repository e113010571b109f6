/*
 * Plays the losing music when shown, and on a tap asks for an interstitial, hides and restarts the
 * level.
 */
namespace Fennoway;

/// <summary>The level is lost. Its button starts it again.</summary>
public sealed class LosePopup : GamePopup
{
    public Button _replayButton = null!;

    public override void Initialize(PopupManager popupManager)
    {
        base.Initialize(popupManager);
        Bind(_replayButton, OnReplayButtonClicked);
    }

    public override void Show()
    {
        base.Show();
        Sounds.Play(Sounds.LoseMusic);
    }

    public void OnReplayButtonClicked()
    {
        // Nothing here waits for the advertisement to end; the replay starts right after the
        // request.
        GameAds.ShowInterstitial("level_lose");
        ShowTransition();
    }

    public void ShowTransition()
    {
        Hide();
        GamePlay.Instance.ReplayGame();
    }
}
