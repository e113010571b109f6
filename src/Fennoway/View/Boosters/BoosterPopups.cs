/*
 * Sells three boosters, each a small class that hands its BoosterTerms and its two buttons to
 * BoosterPopup. A tap runs BuyWithCoins or BuyWithVideo of RewardPopup, which calls Grant back
 * when the payment goes through. Grant then runs the Apply delegate on the current game and
 * reports the use by name. The button fields must be filled before Initialize, because that is
 * where Payments is read.
 */
using static Fennoway.TrackingData.GamePlay;

namespace Fennoway;

/// <summary>What tells one booster of the game screen from another: its name, price, analytics events and effect.</summary>
public sealed record BoosterTerms(string Name, int Cost, string Success, string Failure, string Close, Action<GamePlay> Apply);

/// <summary>Sells a booster of the game screen.</summary>
public abstract class BoosterPopup(BoosterTerms terms) : RewardPopup(terms.Success, terms.Failure)
{
    public Text _goldCostText = null!;
    /// <summary>
    /// The price label and the coin handlers both read this field, but the label is written only in
    /// Initialize, so a later change would alter the charge and not the price on show.
    /// </summary>
    public int _goldCost = terms.Cost;

    /// <summary>
    /// A property rather than a field, so that the buttons are read when Initialize asks for them;
    /// during construction they are still null.
    /// </summary>
    protected abstract (Button Button, Action Handler)[] Payments { get; }

    public override void Initialize(PopupManager popupManager)
    {
        base.Initialize(popupManager);
        _goldCostText.Value = _goldCost.ToDigits();
        foreach (var (button, handler) in Payments) Bind(button, handler);
    }

    public override void OnCloseButtonClicked()
    {
        Hide();
        // A purchase does not send this event, because Deliver calls Hide directly and not this
        // handler.
        LevelEvents.Log(terms.Close);
    }

    protected override void Grant()
    {
        terms.Apply(GamePlay.Instance);
        Tracking.UseBooster(terms.Name);
    }
}

public sealed class ShuffleCarPopup() : BoosterPopup(
    new(TrackingData.Booster.Shuffle, 1000, ClickShuffleDone, ClickShuffleFail, ClickShuffleClose, game => game.ShuffleCar()))
{
    public Button _shuffleCoinButton = null!, _shuffleAdsButton = null!;

    protected override (Button, Action)[] Payments =>
        [(_shuffleCoinButton, OnShuffleCoinButtonClicked), (_shuffleAdsButton, OnShuffleAdsButtonClicked)];

    public void OnShuffleCoinButtonClicked() => BuyWithCoins(_goldCost);

    public void OnShuffleAdsButtonClicked() => BuyWithVideo();
}

public sealed class SortGuestPopup() : BoosterPopup(
    new(TrackingData.Booster.Sort, 1500, ClickSortDone, ClickSortFail, ClickSortClose, game => game.SortGuest(numFill: 5)))
{
    public Button _sortCoinButton = null!, _sortAdsButton = null!;

    protected override (Button, Action)[] Payments =>
        [(_sortCoinButton, OnSortCoinButtonClicked), (_sortAdsButton, OnSortAdsButtonClicked)];

    public void OnSortCoinButtonClicked() => BuyWithCoins(_goldCost);

    public void OnSortAdsButtonClicked() => BuyWithVideo();
}

public sealed class VipParkingPopup() : BoosterPopup(
    new(TrackingData.Booster.Vip, 2000, ClickVipSlotDone, ClickVipSlotFail, ClickVipSlotClose, game => game.UnlockVipSlot()))
{
    public Button _coinShuffleButton = null!, _adsShuffleButton = null!;

    protected override (Button, Action)[] Payments =>
        [(_coinShuffleButton, OnCoinShuffleButtonClicked), (_adsShuffleButton, OnAdsButtonClicked)];

    public void OnCoinShuffleButtonClicked() => BuyWithCoins(_goldCost);

    public void OnAdsButtonClicked() => BuyWithVideo();
}
