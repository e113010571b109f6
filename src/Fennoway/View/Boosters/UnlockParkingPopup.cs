using static Fennoway.TrackingData.GamePlay;

namespace Fennoway;

/// <summary>Unlocks one space for a rewarded video.</summary>
public sealed class UnlockParkingPopup() : RewardPopup(ClickParkSlotDone, ClickParkSlotFail)
{
    public Button _unlockButton = null!;

    /// <summary>The unlock that the tapped space handed over. Closing forgets it.</summary>
    public Action? cb;

    public override void Initialize(PopupManager popupManager)
    {
        base.Initialize(popupManager);
        Bind(_unlockButton, OnUnlockButtonClicked);
    }

    public override void Hide()
    {
        if (!IsShowing) return;
        base.Hide();
        cb = null;
        LevelEvents.Log(ClickParkSlotClose);
    }

    public void SetAction(Action action) => cb = action;

    public void OnUnlockButtonClicked() => BuyWithVideo();

    protected override void Grant() => cb?.Invoke();
}
