/*
 * Plays levels to a win or a loss and checks what follows: saved progress, the popups, the offer
 * to continue, and a replay or next level that starts clean. Most losses use `Boards.Trap`, whose
 * six cars can fill the four open spaces with guests left that none of the parked cars can take;
 * `Won` supplies a level at the instant of winning. Several cases cut in between two moments of
 * the game, so how far they run before acting matters as much as what they do.
 */
namespace Fennoway.Tests;

public class OutcomeTests
{
    [Fact]
    public void Following_the_hand_wins_level_one_and_the_progress_outlives_a_restart()
    {
        using var game = Play.Stored(1);
        var cars = game.Cars.Count();
        // The hand moves on after a tap, so its position is read afresh in each round until the
        // tutorial stops.
        while (game.Game._tutorial!.IsRunning)
        {
            game.TapWorld(game.Game._tutorial.Transform.Position.XY());
            game.Settle();
        }

        game.Tap(game.Await<WinPopup>()._btnNextLevel);
        Assert.Equal("Level 2", game.Hud._levelTxt.Value);

        game.Relaunch();
        // Each car served pays 6 coins. Level 2 counts as played twice because the button started
        // it once and the relaunch again.
        Assert.Equal(("Level 2", 6 * cars, 2), (game.Hud._levelTxt.Value, game.Coins, GamePlay.GetLevelPlay(2)));
    }

    [Fact]
    public void A_win_is_on_disk_before_its_popup()
    {
        using var game = Won();
        game.Crash();
        Assert.Equal(2, GamePlay.CurrentLevel);
    }

    [Fact]
    public void A_sort_just_after_a_win_skips_no_level_and_the_popup_comes_with_time_stopped()
    {
        using var game = Won();
        // The queue is already served here, so a sort that checked for a win again would raise the
        // level to 3.
        game.Game.SortGuest(5);
        Time.Scale = 0;
        game.Await<WinPopup>();
        Assert.Equal(2, GamePlay.CurrentLevel);
    }

    [Fact]
    public void A_continue_opens_a_space_serves_the_parked_cars_and_lets_the_level_be_won()
    {
        using var game = Boards.Trap(coins: 2000);
        game.Lose();
        Assert.Equal("The parking space is full", game.Toast);
        var popup = game.Await<ContinuePopup>();
        Assert.DoesNotContain(Audio.Audible, clip => clip.Name == "music_ingame");

        game.Tap(popup._useGoldButton);
        // The price takes all 2000 coins, and the one free space is the newly opened one, since
        // the four parked cars have not left yet.
        Assert.Equal((0, 1, "continue"), (game.Coins, game.FreeSpaces, Tracking.Booster));
        Assert.Contains(Audio.Audible, clip => clip.Name == "music_ingame");

        game.AwaitBoard();
        game.Settle();
        Assert.Equal("YYYYPPPP", game.Queue);
        game.Send(2);
        game.Await<WinPopup>();
    }

    [Fact]
    public void Declining_the_continue_loses_and_the_replay_starts_the_same_level_afresh()
    {
        // One coin short of the price of 2000, so the tap must leave both the coins and the offer
        // as they were.
        using var game = Boards.Trap(coins: 1999);
        var queue = game.Queue;
        game.Lose();
        var offer = game.Await<ContinuePopup>();
        game.Tap(offer._useGoldButton);
        Assert.Equal(("Not enough gold", 1999), (game.Toast, game.Coins));

        game.Tap(offer._closeButton);
        game.Tap(game.Await<LosePopup>()._replayButton);

        Assert.Equal((1, queue, 6, 4), (GamePlay.CurrentLevel, game.Queue, game.Cars.Count(), game.FreeSpaces));
    }

    [Fact]
    public void With_every_space_open_a_loss_offers_no_continue()
    {
        using var game = Boards.Trap();
        // Set before `StartLevel` so that the new level opens with seven spaces; seven red cars
        // then fill them in front of blue guests.
        ParkingCtrl.numUnlockDefault = 7;
        game.StartLevel(2, Level(Boards.Row(Red, Red, Red, Red, Red, Red, Red, Blue), "BBBB"));
        game.Lose();
        game.Await<LosePopup>();
    }

    // The row fills before the front guest has walked in, whose arrival then finds it full a second time.
    [Fact]
    public void A_loss_is_declared_once()
    {
        using var game = Boards.Trap();
        game.Lose();
        // Closes the offer the moment it opens, without waiting as `Await` may, so that the late
        // arrival falls after the offer was declined.
        game.RunUntil(() => game.OpenPopup is ContinuePopup);
        ((ContinuePopup)game.OpenPopup!).OnCloseButtonClicked();

        game.RunFor(4);
        Assert.IsType<LosePopup>(game.OpenPopup);
    }

    // The later sort stands for a video that began before the loss and ends behind its popup.
    [Theory]
    [InlineData(0.5)]
    [InlineData(2)]
    public void A_sort_takes_a_loss_back_and_the_level_can_be_lost_again(double secondsAfterLoss)
    {
        // Yellow guests stand in front of red cars, so the level is lost. The sort brings the 16
        // reds forward, four for each parked car, which empties the row; the four blue cars are
        // left to lose with again.
        using var game = Play.Level(Boards.Row(Red, Red, Red, Red, Blue, Blue, Blue, Blue), "YYYY" + new string('R', 16));
        game.Lose();
        game.RunFor(secondsAfterLoss);
        game.Game.SortGuest(5);

        game.RunFor(5);
        Assert.Equal((null, 4), (game.OpenPopup, game.FreeSpaces));
        Assert.Contains(Audio.Audible, clip => clip.Name == "music_ingame");

        game.Lose();
        game.Await<ContinuePopup>();
    }

    [Theory]
    [InlineData("driving")]
    [InlineData("boarding")]
    [InlineData("leaving")]
    [InlineData("shuffling")]
    [InlineData("losing")]
    public void Nothing_of_an_attempt_acts_on_its_replay(string moment)
    {
        using var game = Boards.Trap();
        // Taken before anything moves, as the state to which the replay must return.
        var (queue, board) = (game.Queue, Board());
        var yellow = game.CarAt(0.75f, 0)!;
        if (moment == "shuffling") game.Game.ShuffleCar();
        else if (moment == "losing") game.Lose();
        else game.TapCar(yellow);
        if (moment == "boarding") game.RunUntil(yellow.CheckAllPosSit);
        if (moment == "leaving") game.RunUntil(() => game.Coins > 0);
        // Read after the chosen moment, because a car that is leaving has already paid and the
        // replay keeps those coins.
        var coins = game.Coins;

        game.Game.ReplayGame();
        game.RunFor(5);

        Assert.Equal(board, Board());
        Assert.Equal((queue, 4, coins, null), (game.Queue, game.FreeSpaces, game.Coins, game.OpenPopup));
        Assert.Equal((0, 0), (game.Game.countCarMove, game.Game.listCarOnPark.Count));
        // The counter is compared as well, since a coin animation left running could still change
        // its text.
        Assert.Equal($"{coins}", game.Hud._coinUI._coinText.Value);

        string[] Board() =>
            [.. game.Cars.Select(car => $"{car.color} {car.Place} {car.Transform.LocalScale} {car.spriteRenderer.Sprite}")];
    }

    // The next level needs fewer cars and guests, so the pool leaves the moving ones of this level where they are.
    [Fact]
    public void What_was_moving_when_another_level_started_leaves_it_alone()
    {
        using var game = Play.Level(Boards.Row(Red, Blue), "BBBBRRRR");
        var (red, blue) = (game.Cars.First(), game.Cars.Last());
        game.TapCar(blue);
        // Blue has its four guests but has not paid yet; a leftover departure would show up as
        // coins in the next level.
        game.RunUntil(() => blue.listGuest.Count == 4);
        game.TapCar(red);

        game.StartLevel(2, Level([Car(Green, at: (0, -3))], "G"));
        game.RunFor(3);

        Assert.Equal((0, "G", new Vector2(0, -3)), (game.Coins, game.Queue, game.Cars.Single().Place));
        Assert.Equal((4, 0, 0), (game.FreeSpaces, game.Game.countCarMove, game.Game.listCarOnPark.Count));
    }

    [Fact]
    public void The_replay_button_restarts_the_level_while_a_car_is_on_its_way()
    {
        using var game = Play.Level([Car(Red, at: (1, 1), Headings.Down)], "RRRR");
        game.Tap(1, 1);
        game.Tap(game.Hud._replayButton);
        var popup = game.Await<ReplayPopup>();
        // Proves that the car is still driving while the popup is open, so the replay really
        // interrupts it.
        Assert.Equal(1, game.Game.countCarMove);

        game.Tap(popup._replayButton);
        game.RunFor(4);

        Assert.Equal(("RRRR", 4, new Vector2(1, 1)), (game.Queue, game.FreeSpaces, game.Cars.Single().Place));
    }

    /// <summary>
    /// Stops as the last guest leaves the queue, before the win popup appears; callers use that
    /// gap.
    /// </summary>
    static Play Won()
    {
        var game = Play.Level(Boards.Row(Red), "RRRR");
        game.Send(1);
        game.RunUntil(() => game.Queue == "");
        return game;
    }
}
