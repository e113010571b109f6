using Base;

namespace Fennoway;

/// <summary>The level is won. Its button starts the next, without waiting for the interstitial.</summary>
public sealed class WinPopup : GamePopup
{
    public Button _btnNextLevel = null!;

    public override void Initialize(PopupManager popupManager)
    {
        base.Initialize(popupManager);
        Bind(_btnNextLevel, OnNextLevelButtonClicked);
    }

    public void OnNextLevelButtonClicked()
    {
        if (DataManager.GameConfig is { } config && GamePlay.CurrentLevel > config.adShowFromLevel)
            GameAds.ShowInterstitial("level_win", config.adInterOnComplete);
        ShowTransition();
    }

    public void ShowTransition()
    {
        Hide();
        GamePlay.Instance.ReplayGame();
    }
}
