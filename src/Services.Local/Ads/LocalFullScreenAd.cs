/*
 * Plays one loaded advertisement, once. Show looks for an obstacle, then opens a view, sets it as
 * the client's OnScreen and passes its reward, taps and closing on through the client's Raise,
 * which picks the thread for the handlers. While OnScreen is set, another advertisement's Show
 * fails; closing the view clears it.
 */
namespace Services.Local;

/// <summary>A loaded full-screen advertisement: it opens its view and turns what happens there into events.</summary>
sealed class LocalFullScreenAd(LocalAds client, AdType format, string unitId) : IFullScreenAd
{
    public event Action? Opened, ImpressionRecorded, Clicked, Closed;
    public event Action<AdValue>? Paid;
    public event Action<AdReward?>? RewardEarned;
    public event Action<AdError>? FailedToShow;

    public bool CanShow { get; private set; } = true;
    public string ResponseInfo => $"{format} for {unitId}, from this computer";

    public void Show()
    {
        var obstacle = FindObstacle();
        // Cleared after FindObstacle has read it but before the early return, so a failed show
        // uses the advertisement up too: a second Show reports that it has been used.
        CanShow = false;
        if (obstacle is not null)
        {
            client.Raise(() => FailedToShow?.Invoke(new AdError(obstacle)));
            return;
        }

        var product = client.Shelf.Next(format);
        var view = client.OnScreen = LocalServices.Open<FullScreenAdView>(LocalServices.FullScreenTemplate);
        view.Present(format, product);
        // Closing the view before its five-second countdown ends kills the countdown, so Closed
        // then arrives without this event.
        view.RewardEarned += () => client.Raise(() => RewardEarned?.Invoke(new AdReward("reward", 1)));
        view.Card.Tapped += () =>
        {
            client.Shelf.LastTapped = product;
            client.Raise(() => Clicked?.Invoke());
        };
        view.Closed += () =>
        {
            client.OnScreen = null;
            client.Raise(() => Closed?.Invoke());
        };

        client.Raise(() => Opened?.Invoke());
        client.Raise(() => ImpressionRecorded?.Invoke());
        client.Raise(() => Paid?.Invoke(LocalAds.NoEarnings));
    }

    public void Destroy() => CanShow = false;

    string? FindObstacle()
    {
        if (!CanShow) return "The advertisement has been used.";
        if (client.IsCoveringScreen) return "Another advertisement is on screen.";
        return client.Script.FailingShows.Contains(format) ? "The advertisement could not be played." : null;
    }
}
