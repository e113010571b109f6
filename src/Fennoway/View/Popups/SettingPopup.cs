/*
 * Flips the music and vibration settings held in GameData and shows them as sprites and text. Each
 * flip writes the setting first, then Report redraws both rows and logs the new state. The popup
 * keeps no copy of the settings, so Show reads them afresh.
 */
namespace Fennoway;

/// <summary>The sound and vibration switches, and a hidden button that hands out coins for testing.</summary>
public sealed class SettingPopup : GamePopup
{
    public const float FrameHeight = 668;

    const int CheatTaps = 10, CheatCoins = 10000;

    /// <summary>
    /// Taps counted so far, at most CheatTaps. Hiding or showing the popup does not reset it.
    /// </summary>
    int _cheatGoldCount;

    public Button _closeButton = null!, _musicButton = null!, _vibrateButton = null!, _okButton = null!;
    public Text _vibrationStatusText = null!, _musicStatusText = null!;
    public Sprite _soundOnSprite = null!, _soundOffSprite = null!, _vibrateOnSprite = null!, _vibrateOffSprite = null!;
    public Image _musicImage = null!, _vibrateImage = null!;
    public RectTransform _frameParent = null!;
    public Button _cheatGoldButton = null!;

    public override void Initialize(PopupManager popupManager)
    {
        base.Initialize(popupManager);
        Bind(_closeButton, Hide);
        Bind(_musicButton, FlipMusic);
        Bind(_vibrateButton, FlipVibration);
        Bind(_okButton, Hide);
        Bind(_cheatGoldButton, CountCheatTap);
    }

    public override void Show()
    {
        base.Show();
        _frameParent.SetSize(Axis.Vertical, FrameHeight);
        ShowStatus();
    }

    void FlipMusic()
    {
        GameData.Music = !GameData.Music;
        // ApplySwitch takes no argument, so the new setting has to be stored before this call.
        Sounds.ApplySwitch();
        Report(TrackingData.UI.ClickMusic, GameData.Music);
    }

    void FlipVibration()
    {
        GameData.Vibration = !GameData.Vibration;
        Report(TrackingData.UI.ClickVibrate, GameData.Vibration);
    }

    void Report(string analyticsEvent, bool isOn)
    {
        // Redraws from GameData, so a caller must have stored its change already.
        ShowStatus();
        LevelEvents.LogStatus(analyticsEvent, isOn ? "on" : "off");
    }

    void ShowStatus()
    {
        var (music, vibration) = (GameData.Music, GameData.Vibration);
        (_musicImage.Sprite, _musicStatusText.Value) = music ? (_soundOnSprite, "On") : (_soundOffSprite, "Off");
        (_vibrateImage.Sprite, _vibrationStatusText.Value) = vibration ? (_vibrateOnSprite, "On") : (_vibrateOffSprite, "Off");
    }

    void CountCheatTap()
    {
        // The first ten taps only raise the count. The eleventh, and each one after it, publishes
        // 10000 coins that fly from this popup to the counter.
        if (_cheatGoldCount < CheatTaps) _cheatGoldCount++;
        else Main.EventBus.Publish(new AddCoinGameEvent { Coin = CheatCoins, AddCoinEffect = true, PointSpawm = Transform });
    }
}
