namespace Fennoway;

/// <summary>The base of the game's popups.</summary>
public abstract class GamePopup : Popup
{
    /// <summary>Opens a popup in place of the one that is up. Answers nothing when it is up already.</summary>
    public static T? Open<T>() where T : Popup => Main.UI.ShowPopup<T>(true);

    /// <summary>A closing popup is still on screen, but its buttons are dead: a quick second click does nothing.</summary>
    protected void Bind(Button button, Action handler) => button.Clicked += () =>
    {
        if (IsShowing) handler();
    };
}
