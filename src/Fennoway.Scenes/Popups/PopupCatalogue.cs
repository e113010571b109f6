/*
 * Gathers the popups into the list that HudLayout gives to the popup manager. Most come from their
 * own layout classes; the loading and transition popups are small enough to be built here from the
 * title card.
 */
using Varnel;

namespace Fennoway.Staging;

/// <summary>Every popup of the game. Where two are up together, the one shown later lies in front.</summary>
static class PopupCatalogue
{
    /// <summary>
    /// Every call builds the whole set anew, before any popup is shown.
    /// </summary>
    public static ListUIPopupSO Build() => new()
    {
        _popups =
        [
            BoosterPopups.Vip(),
            BoosterPopups.Sort(),
            BoosterPopups.Shuffle(),
            BoosterPopups.Unlock(),
            SettingsLayout.Build(),
            ShopLayout.Build(),
            ResultPopups.Replay(),
            ResultPopups.Continue(),
            ResultPopups.Lose(),
            ResultPopups.Win(),
            RaceLayout.Build(),
            NoticePopups.Rating(),
            OfferPopups.Coins(),
            OfferPopups.Parking(),
            OfferPopups.NoAds(),
            NoticePopups.NewVersion(),
            PopupTemplate.Fading<LoadingPopup>(popup => popup._loadingImage = TitleCard.WithBar(popup).Fill),
            PopupTemplate.Fading<TransitionScenePopup>(popup => TitleCard.Build(popup)),
            NoticePopups.Toast(),
        ],
    };
}
