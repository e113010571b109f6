namespace Services;

/// <summary>A loaded advertisement that covers the screen. It can be shown once, which ends in a close or a failure.</summary>
public interface IFullScreenAd
{
    event Action? Opened;
    event Action? ImpressionRecorded;
    event Action<AdValue>? Paid;
    event Action? Clicked;
    event Action<AdReward?>? RewardEarned;
    event Action? Closed;
    event Action<AdError>? FailedToShow;

    bool CanShow { get; }
    string ResponseInfo { get; }

    void Show();

    void Destroy();
}

public sealed record AdReward(string Kind, int Amount);
