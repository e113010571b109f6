/*
 * Checks when an advertisement may appear: the gap between interstitials, the level gate, the VIP
 * exemption and the app-open advertisement on return to the game. Time moves only through RunFor
 * and Minimise, so the tests can ask just before and just after a limit. A refusal is answered
 * with ShowNotTime, while an app-open advertisement that fails to come must leave the game
 * playable. The app-open slot keeps state between requests, and the later tests make requests and
 * loads overlap to check it.
 */
using static Services.Tests.Stories;

namespace Services.Tests;

public class PacingTests
{
    [Fact]
    public void The_gap_between_interstitials_grows_to_45_seconds()
    {
        using var game = Open();
        Request(AdType.Inter);
        // For the first gap the request is refused 29.5 seconds after the close and granted at
        // 30.1. The gap then rises to 45 and stays there, which the repeated entry proves.
        foreach (var gap in new[] { 30, 45, 45 })
        {
            game.CloseAd();
            game.RunFor(gap - 0.5);
            Assert.Equal(["ShowNotTime Inter"], Request(AdType.Inter));
            game.RunFor(0.6);
            Assert.Equal(["Show Inter"], Request(AdType.Inter));
        }
    }

    [Fact]
    public void Putting_the_clocks_forward_does_not_shorten_the_gap()
    {
        using var game = Open();
        game.Device.WallClock = new StoppedClock(hoursAhead: 0);
        Request(AdType.Inter, force: true);
        game.CloseAd();
        // Only the local time jumps by an hour; the UTC instant is the same. A gap measured in
        // local time would seem long over.
        game.Device.WallClock = new StoppedClock(hoursAhead: 1);
        game.RunFor(1);
        Assert.Equal(["ShowNotTime Inter"], Request(AdType.Inter));
    }

    [Fact]
    public void Force_lifts_the_level_gate_but_not_the_players_freedom_and_videos_stay_on_offer()
    {
        using var game = Open();
        AdsManager.GameConfig.adShowFromLevel = 3;
        Assert.Equal(["ShowNotTime Inter"], Request(AdType.Inter));
        // The level gate of 3 refuses the plain request and lets the forced one through.
        Assert.Equal(["Show Inter"], Request(AdType.Inter, force: true));
        game.CloseAd();

        AdsManager.UserData.isVIP = true;
        Assert.Equal(["ShowNotTime Inter"], Request(AdType.Inter, force: true));
        Assert.Equal(["Show Reward"], Request(AdType.Reward));
        game.Step();
        // The first video is still in progress, so a second request is refused even though videos
        // are on offer to a VIP.
        Assert.Equal(["ShowNotTime Reward"], Request(AdType.Reward));
    }

    [Fact]
    public void A_return_brings_the_app_open_advertisement_when_the_pacing_allows()
    {
        // The one-second load leaves time to see the loading notice before the advertisement.
        using var game = Open(new ServiceScript { Loads = { [AdType.AppOpen] = Reply.After(1) } });
        game.Minimise(60);
        game.RunFor(0.5);
        Assert.Equal(AdsToast.messageDefault, game.Overlay);
        Assert.Empty(game.Banners);
        // Leaving again while the load runs must neither cancel it nor begin another.
        game.Minimise(1);
        Assert.Equal(AdType.AppOpen, game.CloseAd());
        game.RunFor(1);
        game.AssertPlayable();
        Assert.Single(game.Banners);

        // Counting the time away, this return comes about 6 seconds after the close and is too
        // early; the next one, at about 12 seconds, is allowed.
        game.Minimise(5);
        game.RunFor(1);
        game.AssertPlayable();
        game.Minimise(5);
        Assert.Equal(AdType.AppOpen, game.CloseAd());
        // Two shows and two loading notices: neither the return during the load nor the early one
        // produced a notice of its own.
        Assert.Equal((2, 2), (AdsManager.TotalInterSuccess, game.LogLines.Count(line => line == "AdsToast ShowLoading")));
    }

    /// <summary>
    /// The rows are no fill, a reply after 10 seconds that misses the timeout, and a show that
    /// fails after a good load.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, "ad_appopen_shownotavailable")]
    [InlineData(10, false, false, "ad_appopen_loadtimeout")]
    [InlineData(0, false, true, "ad_appopen_showfailed")]
    public void An_app_open_advertisement_that_does_not_come_gives_the_game_back(
        float delay, bool noFill, bool showFails, string outcome)
    {
        using var game = Open();
        game.Script.Loads[AdType.AppOpen] = new Reply(delay, noFill);
        if (showFails) game.Script.FailingShows.Add(AdType.AppOpen);
        game.Minimise(60);
        // 12 seconds go past the slowest reply, so its late arrival is covered as well.
        game.RunFor(12);

        game.AssertPlayable();
        Assert.Equal((1, 1), (game.Count(outcome), game.Banners.Count()));
    }

    [Fact]
    public void The_late_failure_of_an_earlier_app_open_load_does_not_end_the_one_on_screen()
    {
        // The first load fails at 15 seconds. It has timed out by 10, when a second load fills at
        // once, so the old failure arrives while the second advertisement is on screen.
        using var game = Open(new ServiceScript { Loads = { [AdType.AppOpen] = new Reply(15, Fails: true) } });
        game.Minimise(0);
        game.RunFor(10);
        game.Script.Loads.Clear();
        game.Minimise(0);
        game.RunFor(10);
        // A loadnotavaiable event would mean that the old failure had been taken for the current
        // load.
        Assert.Equal((1, 0), (game.Count("ad_appopen_loadtimeout"), game.Count("ad_appopen_loadnotavaiable")));
        Assert.Equal(AdType.AppOpen, game.CloseAd());
        game.RunFor(1);
        game.AssertPlayable();
    }

    [Fact]
    public void A_second_app_open_request_during_the_show_is_refused_and_the_first_caller_hears_the_close()
    {
        using var game = Open();
        var slot = AdsManager.ADMOB!.appOpen!;
        var (first, second) = (new List<string>(), new List<string>());
        // The routine is started directly on the slot so that two callers can be told apart by
        // their item names.
        slot.StartRoutine(slot.WaitUntilShow((e, type) => first.Add($"{e} {type}"), "app_open", "first", 5));
        game.AwaitAd();

        slot.StartRoutine(slot.WaitUntilShow((e, type) => second.Add($"{e} {type}"), "app_open", "second", 5));
        game.RunFor(1);
        // The second caller is turned away with ShowRequest and must not replace itemName or the
        // first caller's callback.
        Assert.Equal(["ShowRequest AppOpen"], second);
        Assert.Equal("first", slot.itemName);
        Assert.Equal(AdType.AppOpen, game.CloseAd());
        game.RunFor(1);
        Assert.Equal(["Show AppOpen", "Close AppOpen"], first);
        // One load, one close and a status back at None, so the slot is ready for another request.
        Assert.Equal((1, 1, AdEvent.None), (game.Count("ad_appopen_loadrequest"), game.Count("ad_appopen_close"), slot.status));
    }

    [Fact]
    public void A_return_during_an_advertisement_brings_no_second_one()
    {
        using var game = Open();
        Request(AdType.Reward);
        game.AwaitAd();
        game.Minimise(120);
        // Two minutes away would be enough for an app-open advertisement, but the video is still
        // there with its countdown unfinished.
        Assert.True(game.Ad!.IsCountingDown);
        game.WatchAd();
        game.RunFor(3);
        game.AssertPlayable();
    }

    /// <summary>
    /// A clock whose UTC instant never moves; hoursAhead changes the zone, and with it the local
    /// time alone.
    /// </summary>
    sealed class StoppedClock(int hoursAhead) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone =>
            TimeZoneInfo.CreateCustomTimeZone("Here", TimeSpan.FromHours(hoursAhead), null, null);

        public override DateTimeOffset GetUtcNow() => new(2026, 3, 29, 1, 0, 0, TimeSpan.Zero);
    }
}
