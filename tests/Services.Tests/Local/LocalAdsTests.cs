/*
 * Checks the local advertisement client itself, called through Clients.Ads, and the product shelf
 * behind it. Callbacks write into one list in the order they arrive, marked when they come from
 * another thread than the test's. The video is loaded first, its handlers are attached before
 * Show, and the game's time is stopped to prove that the countdown does not depend on it.
 */
using static Services.Tests.Stories;

namespace Services.Tests;

public class LocalAdsTests
{
    [Fact]
    public void A_video_runs_on_its_own_clock_and_tells_of_each_moment_on_the_main_thread_and_a_native_one_from_another_thread()
    {
        using var game = Open(new ServiceScript { Loads = { [AdType.Inter] = Reply.Failure } });
        var mainThread = Environment.CurrentManagedThreadId;
        var heard = new List<string>();
        void Hear(string moment)
        {
            // The native loader answers from another thread, and a List may not be changed by two
            // threads at once, hence the lock.
            lock (heard) heard.Add(Environment.CurrentManagedThreadId == mainThread ? moment : $"{moment} elsewhere");
        }

        IFullScreenAd? video = null;
        // The script makes Inter fail, so this load records the failure callback while the reward
        // load below supplies the video.
        Clients.Ads.Load(AdType.Inter, "unit", (_, error) => Hear(error is null ? "loaded" : "failed"));
        Clients.Ads.Load(AdType.Reward, "unit", (ad, _) => video = ad);
        var loader = Clients.Ads.CreateNativeLoader("unit");
        loader.Loaded += _ => Hear("native loaded");
        loader.Load();
        game.RunFor(0.5);

        // The handlers have to be in place before Show, or the first moments would be missed.
        video!.Opened += () => Hear("opened");
        video.ImpressionRecorded += () => Hear("impression");
        video.Paid += value => Hear($"paid {value.Micros}");
        video.Clicked += () => Hear("clicked");
        video.RewardEarned += _ => Hear("reward");
        video.Closed += () => Hear("closed");

        // The game stands still behind it, but its own clock runs.
        Time.Scale = 0;
        video.Show();
        game.RunFor(0.9);
        var view = game.Ad!;
        // After 0.9 seconds the close button does not work yet.
        Assert.False(view.CloseButton.IsRunning);
        game.RunFor(0.2);
        game.Tap(view.Card.Button);
        game.RunFor(3.7);
        // 0.9 + 0.2 + 3.7 = 4.8 seconds: the reward is not due yet. The next 0.3 takes the clock
        // to 5.1, past it.
        Assert.DoesNotContain("reward", heard);
        game.RunFor(0.3);
        game.Tap(view.CloseButton);
        game.Step(2);

        // The order is part of the check: the reward comes before the close, and only the native
        // answer is marked elsewhere.
        Assert.Equal(
            ["failed", "native loaded elsewhere", "opened", "impression", "paid 0", "clicked", "reward", "closed"], heard);
    }

    [Fact]
    public void Each_format_goes_round_every_product_whatever_the_others_take()
    {
        using var game = Open();
        // A shelf of its own, so that products already shown by the running game do not shift the
        // turn.
        var shelf = new ProductShelf(new LocalConsent(new ServiceScript(), new SceneObject("Courier").Add<Courier>()));

        // Two banner refreshes to each interstitial: with one turn for all, every interstitial would show the same product.
        var interstitials = Enumerable.Range(0, Product.All.Count)
            .Select(_ => (shelf.Next(AdType.Banner), shelf.Next(AdType.Banner), shelf.Next(AdType.Inter)).Item3.Id);

        // The query is lazy and runs here, once, drawing two banners and one interstitial per
        // product. The interstitials must follow the order of Product.All.
        Assert.Equal(Product.All.Select(product => product.Id), interstitials);
    }
}
