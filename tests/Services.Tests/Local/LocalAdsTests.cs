using static Services.Tests.Stories;

namespace Services.Tests;

public class LocalAdsTests
{
    [Fact]
    public void A_video_tells_of_each_moment_on_the_main_thread_and_a_native_advertisement_from_another_thread()
    {
        using var game = Open(new ServiceScript { Loads = { [AdType.Inter] = Reply.Failure } });
        var mainThread = Environment.CurrentManagedThreadId;
        var heard = new List<string>();
        void Hear(string moment)
        {
            lock (heard) heard.Add(Environment.CurrentManagedThreadId == mainThread ? moment : $"{moment} elsewhere");
        }

        IFullScreenAd? video = null;
        Clients.Ads.Load(AdType.Inter, "unit", (_, error) => Hear(error is null ? "loaded" : "failed"));
        Clients.Ads.Load(AdType.Reward, "unit", (ad, _) => video = ad);
        var loader = Clients.Ads.CreateNativeLoader("unit");
        loader.Loaded += _ => Hear("native loaded");
        loader.Load();
        game.RunFor(0.5);

        video!.Opened += () => Hear("opened");
        video.ImpressionRecorded += () => Hear("impression");
        video.Paid += value => Hear($"paid {value.Micros}");
        video.Clicked += () => Hear("clicked");
        video.RewardEarned += _ => Hear("reward");
        video.Closed += () => Hear("closed");
        video.Show();
        game.Tap(game.AwaitAd().Card.Button);
        game.WatchAd();
        game.RunFor(0.5);

        Assert.Equal(
            ["failed", "native loaded elsewhere", "opened", "impression", "paid 0", "clicked", "reward", "closed"], heard);
    }
}
