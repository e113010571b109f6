namespace Varnel.Samples;

/// <summary>A popup that opens another, or deletes itself.</summary>
public sealed class WinPopupExample : Popup
{
    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(Key.B)) Main.UI.ShowPopup<PopupResExample>(isHidePrevPopup: true);
        if (Input.KeyWentDown(Key.D)) Main.UI.DeletePopup(this);
    }
}

/// <summary>A popup that closes after a second.</summary>
public sealed class PopupResExample : Popup
{
    public override void Show()
    {
        base.Show();
        Main.Time.Create(this, duration: 1, onDispose: Hide);
    }
}
