namespace Fennoway;

/// <summary>The toast: a short message above everything, outside the popup history.</summary>
public sealed class NotificationAlert : Popup
{
    public const float ShortTime = 1, LongTime = 1.5f;

    public Text _msgText = null!;

    /// <summary>Shows a message in place of the last one. Without a loaded toast it is skipped.</summary>
    public static void Toast(string message, float seconds = ShortTime) =>
        Main.UI.ShowPopupAny<NotificationAlert>()?.Setup(message, Color.White, seconds);

    /// <param name="time">Seconds of game time until it hides; without any it stays.</param>
    public void Setup(string message, Color color, float time)
    {
        (_msgText.Value, _msgText.Color) = (message, color);
        if (time > 0)
        {
            CancelCalls(Hide);
            CallLater(Hide, time);
        }

        Transform.SetTopSibling();
    }
}
