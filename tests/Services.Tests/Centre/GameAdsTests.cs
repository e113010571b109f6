/*
 * Follows advertisements from the game's side: boosters, wins, coins, notices and the debug panel.
 * A test taps the real controls or calls Win, finishes the advertisement with WatchAd for a full
 * view or CloseAd to leave it, and then runs the game so that rewards can arrive. Both calls
 * return the format that was shown, which is how a test tells an interstitial from a rewarded one.
 */
using Fennoway;
using static Services.Tests.Stories;

namespace Services.Tests;

public class GameAdsTests
{
    [Theory]
    [InlineData(true, "shuffle")]
    [InlineData(false, "")]
    public void A_booster_by_video_is_granted_once_after_a_full_view_only(bool watchesAll, string boosters)
    {
        using var game = Open();
        game.Tap(game.Hud._ShuffleCarButton);
        game.Tap(game.Await<ShuffleCarPopup>()._shuffleAdsButton);
        var ad = game.AwaitAd();
        Assert.True(ad.IsCountingDown);
        // A tap at this corner would play the level's car if it got through the video; the car
        // counted at the end shows that it did not.
        game.Tap(0, 0);

        _ = watchesAll ? game.WatchAd() : game.CloseAd();
        game.RunFor(6);
        Assert.Equal((boosters, 1), (Tracking.Booster, game.Cars.Count()));
    }

    [Theory]
    [InlineData(FirstScene.Services)]
    [InlineData(FirstScene.Loading)]
    [InlineData(FirstScene.Game)]
    public void After_any_start_a_win_brings_its_interstitial_and_a_video_its_reward(FirstScene start)
    {
        // The game may be started from any of three scenes, and the services must come up the same
        // way in each.
        using var game = new Play(Tiny with { Start = start });
        game.PassStartup();
        game.RunFor(2);
        game.Win();
        Assert.Equal(AdType.Inter, game.CloseAd());
        Assert.Equal(["level_win"], game.Values("ad_inter_showsuccess", "placement"));

        var answers = Request(AdType.Reward);
        game.WatchAd();
        game.RunFor(2);
        Assert.Equal(["Show Reward", "ShowSuccess Reward"], answers);
        Assert.True(Fennoway.GameData.IsInterstitialShown);
        // A start from an unusual scene could work and still log errors, so the log is checked
        // too.
        Assert.DoesNotContain(game.Log, entry => entry.Level == LogLevel.Error);
        game.AssertPlayable();
    }

    [Fact]
    public void The_sixth_interstitial_is_a_rewarded_one_that_pays_180_coins()
    {
        using var game = Open();
        for (var shown = 0; shown < 5; shown++)
        {
            // Force skips the waiting time between interstitials, so five can follow one another
            // quickly.
            Request(AdType.Inter, force: true);
            Assert.Equal(AdType.Inter, game.CloseAd());
            game.RunFor(0.1);
        }

        game.Win();
        // Read after the win, so that the difference below is the advertisement's payment alone.
        var coins = game.Coins;
        Assert.Equal(AdType.Reward, game.WatchAd());
        game.RunFor(4);
        Assert.Equal(coins + 180, game.Coins);
        // Six advertisements have been seen, but only the counts 1, 2, 3 and 5 have an event of
        // their own.
        Assert.Equal(
            ["ad_success_01", "ad_success_02", "ad_success_03", "ad_success_05"],
            game.Events.Select(logged => logged.Name).Where(name => name.StartsWith("ad_success_", StringComparison.Ordinal)));

        // The seventh is a plain interstitial again, so the exchange does not stick.
        Request(AdType.Inter, force: true);
        Assert.Equal(AdType.Inter, game.CloseAd());
    }

    [Fact]
    public void A_notice_lets_play_go_on()
    {
        using var game = Open(new ServiceScript { Loads = { [AdType.Reward] = Reply.Failure } });
        Request(AdType.Reward);
        game.Step(2);
        Assert.Equal("Video not ready, please try again...!", game.Overlay);
        Assert.True(game.CanReach(game.Hud._sortGuestButton));
        // This tap wins the level while the notice is up, which shows that the notice takes no
        // input away from the board.
        game.Tap(0, 0);
        game.Await<WinPopup>();
        Assert.Null(game.Overlay);
    }

    [Fact]
    public void The_switchboard_works_the_centre_from_the_debug_panel()
    {
        using var game = Open();
        while (!DebugMode.IsOn) DebugMode.Count++;
        game.RunFor(0.5);
        game.Tap(Scenes.FindFirst<DebugMode>()!.showHideToggle!);
        game.Step();
        // Single makes the test fail if a control's event name is missing or used twice.
        void Work(string name) => game.Tap(Scenes.FindAll<AdsManagerUI>().Single(control => control.eventName == name));

        Work("AdUseTest");
        Work("TestInterstitial");
        Assert.Equal(AdType.Inter, game.CloseAd());
        // The test/ prefix in the logged id proves that the switch took effect before this load.
        Assert.Contains("ADMOB InterstitialAd Load: test/android/inter Settings.useAdmobTestAdUnitId: True", game.LogLines);
        Work("IsRemoveAds");
        game.RunFor(0.5);
        Assert.Empty(game.Banners);
    }
}
