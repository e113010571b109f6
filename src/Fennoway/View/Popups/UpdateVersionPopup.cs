namespace Fennoway;

/// <summary>Tells of a new version. It is shown once: hiding destroys it.</summary>
public sealed class UpdateVersionPopup : GamePopup
{
    public Button _btnUpdate = null!, _btnClose = null!;

    public override void Initialize(PopupManager popupManager)
    {
        base.Initialize(popupManager);
        Bind(_btnUpdate, Hide);
        Bind(_btnClose, Hide);
    }

    // Through the manager, or it would go on listing a destroyed popup as showing.
    public override void Hide() => Main.UI.DeletePopup(this);
}
