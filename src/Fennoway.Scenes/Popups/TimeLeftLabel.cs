namespace Fennoway.Staging;

/// <summary>Keeps the text of its object on what a countdown has left.</summary>
sealed class TimeLeftLabel : Component
{
    int shownSeconds = -1;

    public Countdown Countdown = null!;

    protected override void OnLateUpdate()
    {
        if ((int)Countdown.Left == shownSeconds) return;
        shownSeconds = (int)Countdown.Left;
        Get<Text>()!.Value = shownSeconds > 0 ? Countdown.Label : "Ended";
    }
}
