namespace Services.Local;

/// <summary>
/// A full-screen advertisement while it is up. It runs on real time, since the game stands still behind it. It can be closed
/// after a second; a rewarded one counts down to its reward, which is lost by closing it sooner.
/// </summary>
public sealed class FullScreenAdView : Component
{
    public const float CloseSeconds = 1, RewardSeconds = 5;

    public ProductCard Card = null!;
    public Button CloseButton = null!;

    /// <summary>Shown for the rewarded formats only.</summary>
    public SceneObject RewardPanel = null!;

    public Text RewardStatus = null!;
    public Image RewardBar = null!;

    /// <summary>Shown once the reward is earned.</summary>
    public SceneObject RewardMark = null!;

    /// <summary>Shown for the app-open format only.</summary>
    public SceneObject Greeting = null!;

    internal event Action? RewardEarned, Closed;

    public AdType Format { get; private set; }

    /// <summary>Closing it now would forfeit a reward.</summary>
    public bool IsCountingDown { get; private set; }

    internal void Present(AdType format, Product product)
    {
        (Format, IsCountingDown) = (format, format.IsRewarded());
        Card.Show(product);
        Greeting.SetActive(format == AdType.AppOpen);
        RewardPanel.SetActive(IsCountingDown);
        RewardMark.SetActive(false);
        CloseButton.SceneObject.SetActive(false);
        CloseButton.Clicked += Close;
        Tweens.Delay(CloseSeconds, () => CloseButton.SceneObject.SetActive(true), this).InRealTime();
        if (!IsCountingDown) return;
        ShowCountdown(0);
        Tweens.Value(0, 1, RewardSeconds, ShowCountdown, this).WithEase(Ease.Linear).InRealTime().OnComplete(GrantReward);
    }

    void ShowCountdown(float share)
    {
        RewardBar.Fill = share;
        RewardStatus.Value = $"Reward in {(int)MathF.Ceiling((1 - share) * RewardSeconds)}";
    }

    void GrantReward()
    {
        IsCountingDown = false;
        RewardStatus.Value = "Reward earned!";
        RewardMark.SetActive(true);
        RewardEarned?.Invoke();
    }

    void Close()
    {
        Tweens.Kill(this);
        SceneObject.Destroy();
        Closed?.Invoke();
    }
}
