namespace Fennoway;

/// <summary>A time-limited offer. It only shows its countdown; the game screen runs it.</summary>
public abstract class OfferPopup(Countdown countdown) : GamePopup
{
    int shownSeconds;

    public Button _closeButton = null!;

    /// <summary>Its parent is the countdown's row, which an offer that has run out does not show.</summary>
    public Text _timeText = null!;

    public float _time { get => countdown.Left; set => countdown.Left = value; }

    public override void Initialize(PopupManager popupManager)
    {
        base.Initialize(popupManager);
        Bind(_closeButton, Hide);
    }

    public override void Show()
    {
        base.Show();
        Sounds.Play(Sounds.Offer);
        _timeText.Transform.Parent!.SceneObject.SetActive(_time > 0);
        ShowTime();
    }

    protected override void OnUpdate()
    {
        if ((int)_time != shownSeconds) ShowTime();
    }

    void ShowTime() => (shownSeconds, _timeText.Value) = ((int)_time, countdown.Label);
}

public sealed class ParkingSpacePopup() : OfferPopup(Countdown.ParkingSpace);

public sealed class SupperGoldPopup() : OfferPopup(Countdown.SuperGold);

public sealed class RemoveAdsPopup() : OfferPopup(Countdown.RemoveAds);
