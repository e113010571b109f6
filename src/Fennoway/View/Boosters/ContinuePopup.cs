/*
 * Offers to go on with a lost level for 2000 coins or a video. Both payments run through
 * RewardPopup and end in Grant, which unlocks, sorts and reports the booster. Closing opens
 * LosePopup and logs the loss instead, a path that a bought continue does not take.
 */
using Base;
using static Fennoway.TrackingData.GamePlay;

namespace Fennoway;

/// <summary>The second chance after a loss, while a space is still locked. Closing it gives the level up.</summary>
public sealed class ContinuePopup() : RewardPopup(ClickContinueDone, ClickContinueFail)
{
    public const int _goldCost = 2000;

    public Button _useGoldButton = null!, _watchAdButton = null!;
    public Text _goldCostText = null!;

    public override void Initialize(PopupManager popupManager)
    {
        base.Initialize(popupManager);
        Bind(_useGoldButton, OnUseGoldButtonClicked);
        Bind(_watchAdButton, OnWatchAdButtonClicked);
    }

    public override void Show()
    {
        base.Show();
        _goldCostText.Value = _goldCost.ToDigits();
        VibrationManager.Vibrate(1);
    }

    /// <summary>
    /// With too few coins nothing is charged and the popup stays open, so the video can still be
    /// chosen.
    /// </summary>
    public void OnUseGoldButtonClicked() => BuyWithCoins(_goldCost);

    public void OnWatchAdButtonClicked() => BuyWithVideo();

    public override void OnCloseButtonClicked()
    {
        Hide();
        Open<LosePopup>();
        LevelEvents.LogMap(ClickContinueClose, (TrackingData.Params.LevelId, LevelEvents.LevelId));
        LevelReport.OfCurrentLevel().LogLoss();
    }

    protected override void Grant()
    {
        GamePlay.Instance.UnlockAndSort();
        Tracking.UseBooster(TrackingData.Booster.Continue);
    }
}
