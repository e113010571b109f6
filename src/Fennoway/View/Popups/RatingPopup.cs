/*
 * Keeps the last tapped star as a rating, logs it when the rate button is tapped, and opens the
 * store page for four stars or more.
 */
namespace Fennoway;

/// <summary>Asks for one to five stars, and takes a good rating on to the store page.</summary>
public sealed class RatingPopup : GamePopup
{
    const int GoodRating = 4;

    int _rateValue;

    public Button _rateButton = null!, _closeButton = null!;

    /// <summary>The lit stars.</summary>
    public SceneObject[] _starImages = [];

    public Button[] _starButtons = [];

    public override void Initialize(PopupManager popupManager)
    {
        base.Initialize(popupManager);
        Bind(_rateButton, Rate);
        Bind(_closeButton, Hide);
        foreach (var (index, star) in _starButtons.Index()) Bind(star, () => OnStarButtonClicked(index));
    }

    public override void Show()
    {
        base.Show();
        _starImages.DeActiveAllObjects();
    }

    /// <summary>
    /// Index counts from zero: a tap on index 2 gives a rating of 3 and lights images 0 to 2.
    /// Buttons and images must therefore be in the same order.
    /// </summary>
    public void OnStarButtonClicked(int index)
    {
        _rateValue = index + 1;
        for (var i = 0; i < _starImages.Length; i++) _starImages[i].SetActive(i <= index);
    }

    void Rate()
    {
        Log.Info($"Rate button clicked with value: {_rateValue}");
        LevelEvents.LogStatus(TrackingData.UI.ClickRate, $"star{_rateValue}");
        // Three stars are only logged. Four set the stored flag even if there is no page to open.
        if (_rateValue >= GoodRating)
        {
            GameData.IsClickRate = true;
            if (StoreSettings.Current.storePageUrl is { Length: > 0 } page) Application.OpenLink(page);
        }

        Hide();
    }
}
