using Services;

namespace Fennoway;

/// <summary>The shop. While it is open the banner is gone, and the game screen's coin counter sits in its top bar.</summary>
public sealed class ShopPopup : GamePopup
{
    public Button _closeButton = null!;
    public Transform _topContent = null!;

    public override void Initialize(PopupManager popupManager)
    {
        base.Initialize(popupManager);
        Bind(_closeButton, Hide);
    }

    public override void Show()
    {
        AdsManager.HideBanner();
        base.Show();
        GameplayUI.Current?.GetCoinUI().Transform.SetParent(_topContent, keepWorldPose: false);
    }

    public override void Hide()
    {
        if (!IsShowing) return;
        base.Hide();
        GameplayUI.Current?.ResetParentCoin();
        AdsManager.ShowBanner();
    }
}
