/*
 * Buys the sort, the shuffle and the VIP space on small hand-built levels and checks what they do
 * to queue, cars, spaces and coins. `Play` drives the game: it builds a level from cars and a
 * string with one letter per guest, taps buttons and cars, and lets the game catch up through
 * `Settle` or `AwaitBoard` before the asserts read its state.
 */
namespace Fennoway.Tests;

public class BoosterTests
{
    [Fact]
    public void A_sort_serves_the_parked_cars_then_the_free_ones_and_is_paid_once()
    {
        using var game = Play.Level(
            [Car(Red, at: (-4, 0)), Car(Blue, at: (0, -2), size: Van), Car(Green, at: (0, 0))], "RBBYGBRGBRBB", coins: 3000);
        game.Tap(-4, 0);
        game.Settle();
        game.Tap(game.Hud._sortGuestButton);
        var popup = game.Await<SortGuestPopup>();
        Time.Scale = 0;

        // Both clicks land while game time is stopped, so 3000 coins falling to 1500 proves a
        // single charge.
        popup._sortCoinButton.OnPointerClick(default);
        popup._sortCoinButton.OnPointerClick(default);

        // Two red and two green guests are all there are; the blue van is blocked.
        Assert.Equal(("RRGGBBYBBBB", 1500, "sort"), (game.Queue, game.Coins, Tracking.Booster));
        Assert.Equal(game.Queue, Letters(game.Game.listCurrGuest.Select(guest => guest.color + 1)));
        Assert.NotNull(game.CarAt(0, 0));
    }

    [Fact]
    public void A_shuffle_swaps_colours_within_each_size_and_holds_taps_back_meanwhile()
    {
        CarInfo[] vans = [Car(Red, at: (-2, -4), size: Van), Car(Pink, at: (2, -4), size: Van, hidden: true)];
        using var game = Play.Level([.. Boards.Row(1, 2, 3, 4, 5, 6, 7), .. vans], "PPPP", coins: 1000);
        game.Tap(game.Hud._ShuffleCarButton);
        game.Tap(game.Await<ShuffleCarPopup>()._shuffleCoinButton);
        game.AwaitBoard();
        // Sent in the middle of the shuffle; the four spaces still free afterwards show that no
        // car left.
        game.Send(1);
        game.Settle();

        var cars = game.Cars.ToArray();
        Assert.Equal((0, 4), (game.Coins, game.FreeSpaces));
        Assert.Equal(Enumerable.Range(0, 7), cars[..7].Select(car => car.color).Order());
        // Row car i started with colour i, so a single match fits three swapped pairs and the
        // seventh car left over.
        Assert.Single(cars[..7].Index(), entry => entry.Item.color == entry.Index);
        Assert.Equal([Pink - 1, Red - 1], cars[7..].Select(car => car.color));
        Assert.All(cars[..8], car => Assert.Equal($"car/{car.color}/{car.size}/0", car.spriteRenderer.Sprite!.Name));
        Assert.Contains("Mystery", cars[8].spriteRenderer.Sprite!.Name);
    }

    [Fact]
    public void The_vip_space_takes_a_blocked_car_once_in_a_level_and_is_then_the_first_space()
    {
        using var game = Play.Level([Car(Red, at: (0, -2)), Car(Blue, at: (0, 0))], "RRRRYYYY", coins: 2000);
        game.Tap(game.Hud._parkingVipButton);
        game.Tap(game.Await<VipParkingPopup>()._coinShuffleButton);
        game.AwaitBoard();

        game.Tap(0, -2);
        game.Settle();
        // The space costs 2000 and the served red car earns 6; four ordinary spaces and the VIP
        // one make 5.
        Assert.Equal(("YYYY", 5, 6), (game.Queue, game.FreeSpaces, game.Coins));
        Assert.False(game.Hud._parkingVipButton.IsRunning || game.Game.parkingCtrl.parkingCover.IsActive);

        game.Tap(0, 0);
        game.Settle();
        Assert.Equal(0, game.Game.listCarOnPark.Single().GetPark().parkId);

        game.Game.ReplayGame();
        Assert.Equal((4, true), (game.FreeSpaces, game.Hud._parkingVipButton.IsRunning));
    }

    [Fact]
    public void Neither_the_vip_space_nor_a_lock_is_offered_while_the_row_is_full()
    {
        // With 2000 coins the VIP space is affordable, so money is not what keeps the popup away.
        using var game = Boards.Trap(coins: 2000);
        game.Send(4);

        game.Tap(game.Hud._parkingVipButton);
        game.Tap(5.6f, 5.55f);

        Assert.Null(game.OpenPopup);
    }
}
