/*
 * Checks the ticket race from its start at level 15 to the claim of its reward: standings, clock,
 * payout and the coins that fly to the counter. A level win adds a ticket and reorders the
 * entrants, and the clock runs down while the game is played. Once it reaches zero the ranking
 * popup offers a claim or the next race, and either starts a new one. `RunOut` brings the clock to
 * its end, and `Race` reads the singleton anew each time, so it stays valid across relaunches.
 */
using System.Globalization;
using Varnel;

namespace Fennoway.Tests;

public class RaceTests
{
    static RankingManager Race => RankingManager.Instance;

    [Fact]
    public void A_race_runs_over_levels_and_restarts_and_pays_its_rank_exactly_once()
    {
        using var game = new Play(new PlayOptions { Level = 13 });
        game.WinAndGoOn();
        Assert.False(GameData.IsRaceActive);

        // The win that leads to level 15 comes before the race.
        for (var wins = 0; wins < 4; wins++) game.WinAndGoOn();
        // Name, rank, tickets and car of each entrant are copied into tuples, so the comparison
        // after the relaunch is by value.
        var standings = Standings();
        game.Relaunch();
        Assert.Equal(standings, Standings());
        // `OfType` drops entrants without a sprite, so a count of 5 means that each has a car and
        // no two share one.
        Assert.Equal(5, Race.fakePlayers.Select(entrant => entrant.car).OfType<Sprite>().Distinct().Count());

        // A lead that no rival can make up, and one more win for the ranks to follow it.
        Assert.Equal(3, Race.GetPlayer()!.tickets);
        GameData.TicketsPlayer = 25;
        game.WinAndGoOn();
        game.WinAndGoOn();
        RunOut(game);
        game.Crash();
        game.RunFor(1);
        // The race is over by now, so this win adds no ticket: 25 and the two wins before the end
        // stay at 27.
        game.WinAndGoOn();
        Assert.Equal(("Finish", 27), (game.Hud._rankingButton._txtTime.Value, Race.GetPlayer()!.tickets));

        var before = game.Coins;
        var claim = game.OpenWith<RankingPopup>(game.Hud._rankingButton)._claimRewardButton;
        // Queued ahead of the two taps, so the button is pressed three times in quick succession,
        // yet first place pays its 20000 once.
        game.QueueTap(claim.RectTransform.WorldRect.Center);
        game.Tap(claim, times: 2);
        Assert.Equal(before + 20000, game.Coins);
        Assert.Equal(["top1"], game.Events.Where(e => e.Name == "rank_racing_claim").Select(e => (string?)e.Params["status"]));

        // A crash straight after the claim must neither lose the coins nor bring the claim back.
        game.Crash();
        game.RunFor(1);
        Assert.False(game.OpenWith<RankingPopup>(game.Hud._rankingButton)._claimRewardButton.IsRunning);
        Assert.Equal((before + 20000, true, 0), (game.Coins, GameData.IsRaceActive, Race.GetPlayer()!.tickets));

        static List<(string, int, int, string)> Standings() =>
            [.. Race.fakePlayers.Select(entrant => (entrant.name, entrant.rank, entrant.tickets, entrant.car!.Name))];
    }

    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(2, true, 10000)]
    [InlineData(3, true, 5000)]
    [InlineData(4, false, 0)]
    public void A_finished_board_offers_a_claim_or_the_next_race(int rank, bool offersClaim, int coins)
    {
        using var game = new Play(Stories.Veteran);
        // The rank is set by hand before the clock ends. Rank 0, which is no place on the board,
        // still offers the claim but pays nothing; 2 and 3 pay, and 4 goes straight to the next
        // race.
        Race.GetPlayer()!.rank = rank;
        RunOut(game);
        var board = game.OpenWith<RankingPopup>(game.Hud._rankingButton);
        Assert.Equal((offersClaim, !offersClaim), (board._claimRewardButton.IsRunning, board._nextRaceButton.IsRunning));

        game.CloseWith(offersClaim ? board._claimRewardButton : board._nextRaceButton);
        // The new race has just begun, so its clock shows slightly less than two days.
        Assert.Equal((coins, true, "1d 23h"), (game.Coins, GameData.IsRaceActive, game.Hud._rankingButton._txtTime.Value));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    public void Every_coin_of_a_reward_is_seen_to_land_on_the_counter(int framesPerSecond)
    {
        using var game = new Play(Stories.Veteran) { FrameTime = 1.0 / framesPerSecond };
        Race.GetPlayer()!.rank = 1;
        RunOut(game);
        game.Tap(game.OpenWith<RankingPopup>(game.Hud._rankingButton)._claimRewardButton);

        var lastSeen = new Dictionary<Image, Vector3>();
        for (var frame = 0; frame < 3 * framesPerSecond; frame++)
        {
            var burst = Main.UI.GetCanvas.Transform.Find("iconMoveParent")?.SceneObject;
            // Recorded before the step, so the last entry of a coin is where it was in the frame
            // before it vanished. When there is no burst the loop runs over an empty list.
            foreach (var coin in burst?.GetAllInChildren<Image>() ?? []) lastSeen[coin] = coin.Transform.Position;
            game.Step();
        }

        // At 20 frames per second a coin may vanish up to 300 units from the counter, at 60 up to
        // 100: the distance allowed for one frame.
        var (counter, oneFramesFlight) = (game.Hud._coinUI, 6000f / framesPerSecond);
        Assert.NotEmpty(lastSeen);
        Assert.All(lastSeen.Values, place => Assert.True(Vector3.Distance(place, counter._coinRoot.Position) < oneFramesFlight));
        Assert.Equal("20000", counter._coinText.Value);
    }

    [Fact]
    public void After_every_win_the_ranks_follow_the_tickets_and_a_finisher_keeps_its_place_and_time()
    {
        using var game = new Play(Stories.Veteran);

        // Stored by an older order: a finisher below entrants with fewer tickets.
        var finisher = Race.fakePlayers[3];
        (finisher.tickets, finisher.rank, finisher.timeTaken) = (RankingManager.maxTickets, 4, 100);
        for (var win = 0; win < 12; win++)
        {
            // A copy of the old order, which the tie check below needs because the win may reorder
            // the entrants.
            var before = Race.fakePlayers.ToList();
            var finished = before.Where(entrant => entrant.tickets >= RankingManager.maxTickets).ToDictionary(e => e, e => e.timeTaken);
            Race.OnLevelWin();

            var order = Race.fakePlayers;
            Assert.Equal([1, 2, 3, 4, 5], order.Select(entrant => entrant.rank));
            // More tickets go first, and equal tickets keep their earlier order. That is why the
            // finisher, once on top, is not passed by entrants who reach the maximum later.
            Assert.All(order.Zip(order.Skip(1)), pair => Assert.True(
                pair.First.tickets > pair.Second.tickets ||
                (pair.First.tickets == pair.Second.tickets && before.IndexOf(pair.First) < before.IndexOf(pair.Second))));
            Assert.All(finished, entrant => Assert.Equal(entrant.Value, entrant.Key.timeTaken));
            Assert.Same(finisher, order[0]);
        }

        // The board shows what is stored, and a restart reads it back the same.
        game.Relaunch();
        var rows = game.OpenWith<RankingPopup>(game.Hud._rankingButton)._contentRankUIs;
        Assert.Equal(
            Race.DataFakePlayers().Select(entrant => (entrant.name, $"{entrant.rank}", $"{entrant.tickets}/30")),
            rows.Select(row => (row._nameText.Value, row._rankText.Value, row._positionText.Value)));
        Assert.Equal(["1", "2", "3", "4", "5"], rows.Select(row => row._rankText.Value));
        Assert.Equal(rows.Select(row => Tickets(row)).OrderDescending(), rows.Select(row => Tickets(row)));

        // Takes the number before the slash, so "27/30" gives 27; comparing the texts themselves
        // would put "9" above "27".
        static int Tickets(ContentRankUI row) => int.Parse(row._positionText.Value.Split('/')[0], CultureInfo.InvariantCulture);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void Play_takes_its_own_length_off_the_race_clock(int framesPerSecond)
    {
        using var game = new Play(Stories.Veteran) { FrameTime = 1.0 / framesPerSecond };
        var before = GameData.TimeRaceRanking;
        game.RunFor(60);
        // A single-precision number of almost two days, about 172,800 seconds, moves in steps of
        // 1/64 s. Taking 1/144 s from it would round back to the same value, so the faster rate
        // shows whether short frames get lost.
        Assert.Equal(60, before - GameData.TimeRaceRanking, tolerance: 1 / 60.0);
    }

    /// <summary>
    /// Leaves half a second on the clock and plays 0.6 s, so the race ends through the running game
    /// and not by a direct call.
    /// </summary>
    static void RunOut(Play game)
    {
        GameData.TimeRaceRanking = 0.5f;
        game.RunFor(0.6);
    }
}
