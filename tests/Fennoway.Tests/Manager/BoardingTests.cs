/*
 * Checks the path from queue to car to departure: guests board the parked car of their colour, a
 * full car pays and frees its space, and the next car takes it. The boards are chosen so that the
 * order of the queue decides which cars fill up and which stay parked. Tests wait with Settle or
 * RunUntil, because boarding goes on over many frames.
 */
namespace Fennoway.Tests;

public class BoardingTests
{
    [Fact]
    public void Fourteen_guests_stand_and_move_up_as_the_front_ones_board()
    {
        // Three red guests board a car with four seats, so it stays. Of the 17 left, 14 stand and
        // the last three only show in the count.
        using var game = Play.Level(Boards.Row(Red), "RRRBGYPCVOBGYPCVOBGY");
        game.Tap(-5.25f, 0);
        game.RunFor(6);

        var standing = game.Game.listCurrGuest;
        Assert.Equal("BGYPCVOBGYPCVO", Letters(standing.Select(guest => guest.color + 1)));
        // The front guest stands on the last point of the list, hence the reversal.
        Assert.Equal(game.Game.pointSpawnGuest.listPoint.Reverse(), standing.Select(guest => guest.Transform.Position));
        Assert.Equal(("17", Color.Hex(0x3158EF)), (game.Game.guestCount._guestCountTxt.Value, game.Game.colorBoard.Color));
        Assert.All(game.Game.listCarOnPark[0].listGuest, seated => Assert.Equal("sit", ((Guest)seated).animator.State!.Name));
    }

    // A sort puts the next guest at the front at once, so the last seat is reserved while an earlier guest is in mid-hop.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_car_pays_and_leaves_once_its_last_guest_has_sat_down(bool sortsBeforeLastSeat)
    {
        using var game = Play.Level(Boards.Row(Red, Blue), "RRRRBBBB", coins: 10);
        var red = game.Cars.First();
        game.TapCar(red);
        game.RunUntil(() => red.listGuest.Count == 3);
        if (sortsBeforeLastSeat) game.Game.SortGuest(1);
        game.RunUntil(() => game.Coins > 10);
        // Looked at in the very moment the coins rise, so paying before the last guest sits would
        // be caught.
        Assert.All(red.listGuest, guest => Assert.Equal(Guest.Sit, ((Guest)guest).animator.State!.Name));

        game.RunFor(4);

        Assert.Equal((16, "16", 4, 0), (game.Coins, game.Hud._coinUI._coinText.Value, game.FreeSpaces, game.Game.countCarMove));
        // The blue car and its four guests make five. Red and its riders must no longer be held.
        Assert.Equal(5, game.Game.levelCtrl.allObject.Count);
    }

    [Fact]
    public void A_freed_space_is_taken_before_the_higher_ones()
    {
        // Red fills and leaves the first space while blue, whom no guest wants, keeps the second.
        // Green must then take space 1.
        using var game = Play.Level(Boards.Row(Red, Blue, Green), "RRRRYYYY");
        game.Send(2);
        game.Settle();
        game.Send(1);
        game.Settle();

        Assert.Equal([2, 1], game.Game.listCarOnPark.Select(car => car.GetPark().parkId));
    }

    [Fact]
    public void The_last_free_space_is_announced_and_a_car_without_a_space_stays_tappable()
    {
        using var game = Boards.Trap();
        game.Send(3);
        game.Settle();
        Assert.Equal("There's only one space left", game.Toast);

        // The yellow car takes the last space; the pink one has to wait until it has left.
        game.Tap(0.75f, 0);
        game.Tap(2.25f, 0);
        game.Settle();
        // Yellow has filled and left, and pink's tap in the meantime neither took a space nor
        // locked the car.
        Assert.Equal((1, 'P'), (game.FreeSpaces, game.Queue[0]));
        game.Tap(2.25f, 0);
        game.Settle();
        // Once pink has left, the waiting red, blue and green cars fill in turn. Only the cyan
        // guests remain, as their car was never sent.
        Assert.Equal("CCCC", game.Queue);
    }
}
