/*
 * Runs the game against scripted advertisement services and checks what a video grants, what a
 * skipped, late or missing one leaves alone, and which analytics events are sent. `WatchAd` ends a
 * video with its reward and `CloseAd` without, while `Story` reduces the recorded events to one
 * family, in order and with their status. Rewards arrive after the tap that asked for them, so the
 * cases run the game on before they assert.
 */
using Services;
using Services.Local;

namespace Fennoway.Tests;

public class VideoAndAnalyticsTests
{
    /// <summary>
    /// World position of the last parking space, which is locked at the start of a level: its
    /// height is that of the row.
    /// </summary>
    const float RowY = 5.55f, LastSpaceX = 5.6f;

    [Fact]
    public void A_video_unlocks_the_tapped_space_for_this_attempt()
    {
        using var game = Boards.Trap();
        game.Tap(LastSpaceX, RowY);
        game.Tap(game.Await<UnlockParkingPopup>()._unlockButton);
        game.WatchAd();
        game.AwaitBoard();
        game.RunUntil(() => game.Overlay is null);
        Assert.Equal((5, "unlock1"), (game.FreeSpaces, Tracking.Booster));
        // The popup reports its closing before the success, as the reward comes after the video.
        Assert.Equal(["parkslot_click", "parkslot_close_click", "parkslot_success video"], Story(game, "parkslot"));

        game.Send(5);
        game.RunUntil(() => game.Game.listCarOnPark.Any(car => car.Place == new Vector2(LastSpaceX, RowY)));

        game.Game.ReplayGame();
        Assert.Equal(4, game.FreeSpaces);
    }

    [Fact]
    public void A_skipped_video_grants_nothing_and_a_watched_one_continues_for_free()
    {
        using var game = Boards.Trap();
        game.Lose();
        var popup = game.Await<ContinuePopup>();
        game.Tap(popup._watchAdButton);
        game.CloseAd();
        game.RunFor(2);
        // The popup is still open and no space is free, so the same button can be tried again
        // below.
        Assert.Equal((popup, 0), (game.OpenPopup, game.FreeSpaces));

        game.Tap(popup._watchAdButton);
        game.WatchAd();
        game.AwaitBoard();
        game.RunFor(5);

        // Four parked cars at 6 coins each make 24, so nothing was charged for continuing.
        Assert.Equal(("YYYYPPPP", 24), (game.Queue, game.Coins));
        Assert.Equal(["continue_show", "continue_success video"], Story(game, "continue"));
    }

    [Fact]
    public void A_video_that_ends_after_the_vip_space_was_bought_and_taken_does_not_free_it()
    {
        using var game = Boards.Trap(coins: 2000);
        var popup = game.OpenWith<VipParkingPopup>(game.Hud._parkingVipButton);
        // The video is asked for first and the space then bought with coins from the same popup,
        // which leaves the reward of the video outstanding.
        game.Tap(popup._adsShuffleButton);
        game.Tap(popup._coinShuffleButton);
        game.AwaitBoard();
        game.TapCar(game.Cars.First());
        game.WatchAd();
        game.RunFor(1);

        // Five spaces less the one taken leave 4; a late grant that freed the VIP space would make
        // it 5.
        Assert.Equal((4, false), (game.FreeSpaces, game.Game.isShowVip));
    }

    [Fact]
    public void Without_a_video_the_player_is_told_and_the_popup_stays()
    {
        var services = new ServiceScript();
        // Must be scripted before `Play` starts the game, so that loads made during the start fail
        // too.
        services.AnswerAllLoads(Reply.Failure);
        using var game = new Play(new PlayOptions { Services = services });
        var popup = game.OpenWith<SortGuestPopup>(game.Hud._sortGuestButton);

        game.Tap(popup._sortAdsButton);
        game.RunUntil(() => game.Toast == "No video is not available");

        Assert.Equal((popup, ""), (game.OpenPopup, Tracking.Booster));
        Assert.Equal(["sort_click", "sort_failed shownotavailable"], Story(game, "sort"));
    }

    [Theory]
    [InlineData(0, AdType.Inter, 6, true)]
    [InlineData(5, AdType.Reward, 186, false)]
    public void The_advertisement_after_a_win_pays_a_bonus_if_it_is_rewarded(int seen, AdType format, int coins, bool offers)
    {
        using var game = new Play(new PlayOptions { Record = Stories.OneCar, Services = new ServiceScript() });
        // The number of interstitials seen decides the format: 0 gives an interstitial and 5 a
        // rewarded video. The win pays 6 coins and the rewarded video adds 180, hence 186.
        AdsManager.TotalInterSuccess = seen;
        game.Tap(0, 0);
        game.Tap(game.Await<WinPopup>()._btnNextLevel);

        Assert.Equal(format, game.WatchAd());
        game.RunFor(1);
        Assert.Equal((coins, offers), (game.Coins, GameData.IsInterstitialShown));
    }

    [Fact]
    public void Every_attempt_reports_its_start_and_how_it_ended()
    {
        using var game = Boards.Trap(coins: 1500);
        game.RunFor(3);
        game.CloseWith(game.OpenWith<ReplayPopup>(game.Hud._replayButton)._replayButton);
        game.Lose();
        game.Tap(game.Await<ContinuePopup>()._closeButton);
        game.Await<LosePopup>().ShowTransition();
        game.AwaitBoard();
        game.CloseWith(game.OpenWith<SortGuestPopup>(game.Hud._sortGuestButton)._sortCoinButton);
        // Car colours start at 0 and guest colours at 1. When no car is left the lambda is not
        // called, so index 0 is not read from an empty queue.
        while (game.Cars.FirstOrDefault(car => car.color + 1 == game.Game.totalGuestColor[0]) is { } next)
        {
            game.TapCar(next);
            game.Settle();
        }

        game.Await<WinPopup>();

        // The last seven events leave out the very first start. They cover three attempts, ended
        // by a reset, a loss and a win, which fits the `total_num` of 3.
        Assert.Equal(
            ["level_end reset", "level_start", "level_lose", "level_end lose", "level_start", "level_win", "level_end win"],
            Story(game, "level").TakeLast(7));
        var win = game.Events.Single(entry => entry.Name == "level_win").Params;
        string[] figures = ["level_id", "booster_use", "num_unlock", "total_num"];
        Assert.Equal(["0001", "sort", "4", "3"], figures.Select(key => (string?)win[key]));
        Assert.Equal("4", (string?)game.Events.First(entry => entry.Name == "level_end").Params["duration"]);
    }

    /// <summary>The analytics events of one family, each with its status if it has one.</summary>
    static IEnumerable<string> Story(Play game, string family) => game.Events
        .Where(entry => entry.Name.StartsWith(family + "_", StringComparison.Ordinal))
        .Select(entry => $"{entry.Name} {entry.Params["status"]}".Trim());
}
