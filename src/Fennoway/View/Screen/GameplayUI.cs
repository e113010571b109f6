/*
 * Connects the buttons of the game screen to their popups and decides which offers can be seen.
 * Initialize wires the buttons and records two positions, so it must run before Show, which puts
 * those positions back. Show also writes the level and calls UpdateButton, which sets each offer's
 * label and visibility. OnUpdate then runs the countdowns of the visible offers. The coin counter
 * is lent to ShopPopup, which returns it through ResetParentCoin.
 */
using Base;
using static Fennoway.TrackingData;

namespace Fennoway;

/// <summary>The one screen of the game: the level, the coins, the boosters and the offers with their countdowns.</summary>
public sealed class GameplayUI : UIScreen
{
    /// <summary>
    /// The places of the offer group and the shop button as Initialize found them.
    /// </summary>
    Vector2 _specialPos, _shopPos;

    public Button _settingsButton = null!, _replayButton = null!, _shopButton = null!;
    public Button _parkingVipButton = null!, _sortGuestButton = null!, _ShuffleCarButton = null!;
    public ButtonPack _removeAdsButton = null!, _parkingButton = null!, _rankingButton = null!, _superGoldButton = null!;
    public Text _levelTxt = null!;
    public CoinUI _coinUI = null!;

    /// <summary>The counter's home; the shop borrows it from there.</summary>
    public Transform _coinParent = null!;

    /// <summary>The group of the offer buttons.</summary>
    public Transform _specialButton = null!;

    /// <summary>
    /// Null when there is no such screen, which ShopPopup allows for.
    /// </summary>
    internal static GameplayUI? Current => Main.UI.GetScreen<GameplayUI>();

    /// <summary>
    /// Handlers are added, not replaced, so a second call would make each tap open its popup and
    /// log twice.
    /// </summary>
    public override void Initialize()
    {
        _settingsButton.Clicked += () => Open<SettingPopup>(UI.ClickSetting);
        _replayButton.Clicked += () => Open<ReplayPopup>(null, "Reset button clicked");
        _shopButton.Clicked += () => Open<ShopPopup>(UI.ClickShop);
        _parkingVipButton.Clicked += OfferVipSpace;
        _sortGuestButton.Clicked += () => Open<SortGuestPopup>(TrackingData.GamePlay.ClickSort);
        _ShuffleCarButton.Clicked += () => Open<ShuffleCarPopup>(TrackingData.GamePlay.ClickShuffle);
        _removeAdsButton.Click(() => Open<RemoveAdsPopup>(UI.ClickDiscountNoad, "Remove Ads button clicked"));
        _parkingButton.Click(() => Open<ParkingSpacePopup>(UI.ClickUnlockParking, "Panking button clicked"));
        _rankingButton.Click(() => Open<RankingPopup>(UI.ClickRankRacing));
        _superGoldButton.Click(OfferCoins);
        (_specialPos, _shopPos) = (_specialButton.RectTransform.AnchoredPosition, _shopButton.RectTransform.AnchoredPosition);
    }

    public override void Show()
    {
        base.Show();
        _levelTxt.Value = $"Level {GamePlay.CurrentLevel}";
        // Undoes OffVipSlotBtn from the level before.
        _parkingVipButton.SceneObject.SetActive(true);
        UpdateButton();
        UpdateUIPosition();
    }

    /// <summary>Shows, hides and labels the offer buttons. Between two calls they stay as they are.</summary>
    public void UpdateButton()
    {
        // True after an interstitial has been shown, unless the user data says that ads are
        // removed. Missing user data counts as not removed.
        var seesAds = GameData.IsInterstitialShown && DataManager.UserData is not { isRemovedAds: true };
        _rankingButton.SetTime(RankingManager.TimeLabel);
        // The ranking depends on the level alone; it has no countdown or purchase that could hide
        // it.
        _rankingButton.SceneObject.SetActive(GamePlay.CurrentLevel >= Config.Level_Show_Ranking);
        ShowOffer(_superGoldButton, Countdown.SuperGold, Config.Level_Show_SupperGold, !GameData.IsSuperGold);
        ShowOffer(_parkingButton, Countdown.ParkingSpace, Config.Level_Show_ParkingSpace, !GameData.IsUnlockParkingSpace);
        ShowOffer(_removeAdsButton, Countdown.RemoveAds, Config.Level_Show_RemoveAds, seesAds && !GameData.IsRemoveAdsForever);
    }

    public void UpdateUIPosition() =>
        (_specialButton.RectTransform.AnchoredPosition, _shopButton.RectTransform.AnchoredPosition) = (_specialPos, _shopPos);

    /// <summary>The VIP space can be had once in a level.</summary>
    public void OffVipSlotBtn() => _parkingVipButton.SceneObject.SetActive(false);

    public CoinUI GetCoinUI() => _coinUI;

    /// <summary>
    /// Without the world pose the counter keeps its local offset, and so lands in its usual place
    /// under the old parent.
    /// </summary>
    public void ResetParentCoin() => _coinUI.Transform.SetParent(_coinParent, keepWorldPose: false);

    // An offer's time runs only while its button shows.
    protected override void OnUpdate()
    {
        // A countdown that runs out here does not hide its button; the next UpdateButton does.
        if (_parkingButton.IsRunning) Countdown.ParkingSpace.Tick();
        if (_removeAdsButton.IsRunning) Countdown.RemoveAds.Tick();
        if (_superGoldButton.IsRunning) Countdown.SuperGold.Tick();
    }

    static void ShowOffer(ButtonPack button, Countdown time, int fromLevel, bool isOffered)
    {
        button.SetTime(time.Label);
        // All three conditions must hold. With fromLevel at 10, level 9 hides the button, and
        // level 10 shows it only if the offer is still open and has time left.
        button.SceneObject.SetActive(GamePlay.CurrentLevel >= fromLevel && isOffered && time.Left > 0);
    }

    /// <summary>
    /// Either text may be null and is then skipped. The event is logged whatever GamePopup.Open
    /// returns, so also when the popup was up already.
    /// </summary>
    static void Open<T>(string? analyticsEvent, string? logLine = null) where T : Popup
    {
        if (logLine is not null) Log.Info(logLine);
        GamePopup.Open<T>();
        if (analyticsEvent is not null) LevelEvents.Log(analyticsEvent);
    }

    static void OfferVipSpace()
    {
        // With no space available the tap does nothing and logs no event.
        if (GamePlay.Instance.parkingCtrl.GetParkAvailable() > 0) Open<VipParkingPopup>(TrackingData.GamePlay.ClickVipSlot);
    }

    /// <summary>
    /// Separate from Open&lt;T&gt; because its event carries the level id, for which that method
    /// has no parameter.
    /// </summary>
    static void OfferCoins()
    {
        GamePopup.Open<SupperGoldPopup>();
        LevelEvents.LogMap(UI.ClickCoinDiscount, (Params.LevelId, LevelEvents.LevelId));
    }
}
