/*
 * Takes payment in coins or by video and brings both to Deliver, which grants, hides and reports
 * success. A failed payment reports the failure event with its reason and leaves the popup open.
 * Subclasses supply Grant and the two event names.
 */
using Services;
using static Fennoway.TrackingData;

namespace Fennoway;

/// <summary>A popup that grants something for coins or for a rewarded video, and tells analytics how that went.</summary>
public abstract class RewardPopup(string successEvent, string failureEvent) : GamePopup
{
    public Button _closeButton = null!;

    public override void Initialize(PopupManager popupManager)
    {
        base.Initialize(popupManager);
        Bind(_closeButton, OnCloseButtonClicked);
    }

    public virtual void OnCloseButtonClicked() => Hide();

    protected abstract void Grant();

    protected void BuyWithCoins(int cost)
    {
        // A balance equal to the cost is enough: 1500 coins buy a booster of 1500, while 1499
        // bring the toast.
        if (GameData.CoinData < cost)
        {
            NotificationAlert.Toast("Not enough gold");
            Report(failureEvent, LevelEvents.LevelId, "NotEnoughCoin");
            return;
        }

        // CoinUI handles this event and adds the negative amount to the stored balance.
        Main.EventBus.Publish(new AddCoinGameEvent { Coin = -cost });
        Deliver(LevelEvents.LevelId, "Coin");
    }

    protected void BuyWithVideo()
    {
        // Read before the video starts, so that the outcome is reported for the level in which it
        // was asked for.
        var levelId = LevelEvents.LevelId;
        GameAds.ShowVideo(Name, levelId, status =>
        {
            switch (status)
            {
                case AdEvent.ShowSuccess:
                    Deliver(levelId, "Video");
                    break;
                case AdEvent.Cancel:
                    Report(failureEvent, levelId, "SkipVideo");
                    break;
                case AdEvent.ShowNotAvailable:
                    NotificationAlert.Toast("No video is not available", NotificationAlert.LongTime);
                    Report(failureEvent, levelId, nameof(AdEvent.ShowNotAvailable));
                    break;
            }
        });
    }

    static void Report(string analyticsEvent, string levelId, string status) =>
        LevelEvents.LogMap(analyticsEvent, (Params.LevelId, levelId), (Params.Status, status));

    void Deliver(string levelId, string payment)
    {
        // Grant must come before Hide: UnlockParkingPopup clears its callback on hiding and would
        // then unlock nothing.
        Grant();
        Hide();
        Report(successEvent, levelId, payment);
    }
}
