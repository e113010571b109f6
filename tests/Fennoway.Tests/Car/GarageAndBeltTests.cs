/*
 * Checks how garages release their cars and how belts carry, reveal and halt theirs. The garage
 * tests bring about parkings, or call CheckCarInGarage directly, and then count game.Cars, which
 * no longer holds cars that have parked. The belt tests let a belt turn for a set time and read
 * its two lists, listCarTf for the cars out on it and carInfors for those still waiting. Positions
 * are compared in board units, and the time steps between taps matter.
 */
namespace Fennoway.Tests;

public class GarageAndBeltTests
{
    [Fact]
    public void A_garage_of_every_facing_releases_one_car_for_each_parking_until_it_is_empty()
    {
        using var game = Play.Level([Car(Red)], "YYYY");
        foreach (var shape in BoardGeometry.Current.Garages)
        {
            // The red car is there to be parked first, as a parking is what makes the garage
            // release a car.
            var garage = Garage((0, -4), shape.Direction, Car(Blue), Car(Green, size: Bus));
            game.StartLevel(2, Level([Car(Red, at: (-1.5f, 1))], "YYYY", [garage]));
            var counter = ((Garage)game.Game.listMaskCarObj[0]).carCountTxt;

            // The rows give the colour counted from one, the index into shape.Entrances and the
            // counter's text. Parking red brings out blue with 1 left, and parking blue brings out
            // the green bus with 0 left.
            foreach (var (color, entrance, left) in new[] { (Blue, 0, "1"), (Green, 1, "0") })
            {
                SendOnlyCar();
                var car = Assert.Single(game.Cars);
                Assert.Equal((color - 1, shape.Direction, left), (car.color, car.dirDefault, counter.Value));
                Assert.Equal(new Vector2(0, -4) + shape.Entrances[entrance], car.Place);
            }

            // This parks the green bus, and the empty garage has nothing to put in its place.
            SendOnlyCar();
            Assert.Empty(game.Cars);
        }

        // Single throws unless exactly one car is on the board, so a missing or doubled release
        // fails here too.
        void SendOnlyCar()
        {
            game.TapCar(game.Cars.Single());
            game.Settle();
            game.RunFor(0.2);
        }
    }

    [Fact]
    public void A_garage_stays_shut_while_a_car_stands_in_its_lane_even_one_in_mid_bump()
    {
        // Red stands before the garage's mouth and can only bump into blue, while green is free to
        // park and so prompts a release.
        using var game = Play.Level(
            [Car(Red, at: (0, -4.2f), Headings.Right), Car(Blue, at: (5, -4.2f)), Car(Green, at: (-4, 1))],
            "YYYY",
            [Garage((0, -6), Headings.Up, Car(Pink))]);

        game.Tap(-4, 1);
        while (!game.IsAtRest)
        {
            // Tapping red again every three frames keeps it bumping while green drives to its
            // space.
            game.Tap(0, -4.2f);
            game.Step(3);
        }

        // Red and blue remain. A third car would be the pink one, let out onto red.
        Assert.Equal(2, game.Cars.Count());
    }

    [Fact]
    public void Parkings_in_quick_succession_never_put_one_released_car_on_another()
    {
        using var game = Play.Level([Car(Red)], "YYYY");
        foreach (var shape in BoardGeometry.Current.Garages)
        {
            game.StartLevel(2, Level([], "YYYY", [Garage((0, -4), shape.Direction, Car(Blue), Car(Green))]));
            for (var frame = 0; frame < 10; frame++)
            {
                // Two checks with no frame between them ask for a second car before the first has
                // had any time to move.
                game.Game.CheckCarInGarage();
                game.Game.CheckCarInGarage();
                game.Step();
            }

            Assert.Single(game.Cars);
        }
    }

    [Fact]
    public void A_belt_brings_back_what_nobody_took_with_its_colour_showing_and_keeps_its_spacing()
    {
        CarInfo[] cars = [.. Enumerable.Range(0, 10).Select(i => Car(i % 8 + 1, hidden: true))];
        using var game = Play.Level([], "YYYY", belts: [Belt(-4, cars)]);
        var belt = game.Game.listConveyorBelt[0];
        game.Step();
        // Seven of the ten cars fit on the belt and three wait their turn.
        Assert.Equal((7, 3), (belt.listCarTf.Count, belt.carInfors.Count));

        var taken = belt.listCarTf[2];
        game.TapCar(taken);
        game.RunFor(40);

        Assert.Equal([taken], game.Game.listCarOnPark);
        // With one car taken, nine are left: seven on the belt and two waiting.
        Assert.Equal((7, 2), (belt.listCarTf.Count, belt.carInfors.Count));
        Assert.DoesNotContain(belt.listCarTf, car => car.isMystery);
        // The list runs from the front of the belt to the back and the belt moves towards positive
        // x, so a sound gap is positive.
        var gaps = belt.listCarTf.Zip(belt.listCarTf.Skip(1), (ahead, behind) => ahead.Place.X - behind.Place.X);
        Assert.All(gaps, gap => Assert.InRange(gap, 2.49f, 5));
    }

    [Fact]
    public void A_level_at_rest_allocates_nothing_while_its_belt_turns_and_its_guests_pull_faces()
    {
        using var game = Play.Level([], "YYYY", belts: [Belt(-4, Car(Red), Car(Blue))]);
        Services.AdsManager.HideBanner();
        // A long run first gets one-time allocations out of the way, so that the measured 20
        // seconds show only what recurs.
        game.RunFor(90);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.RunFor(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_car_under_a_hood_cannot_be_tapped()
    {
        using var game = Play.Level([], "YYYY", belts: [Belt(-4, Car(Red), Car(Blue))]);
        var blue = game.Cars.First(car => car.color == Blue - 1);
        // Past x = 6.9 the car is at the end of the belt, under the hood.
        game.RunUntil(() => blue.Place.X > 6.9f);

        game.TapWorld(blue.Place);

        Assert.Equal(4, game.FreeSpaces);
    }

    [Fact]
    public void The_belts_stand_still_for_a_bump_also_after_a_replay_in_mid_bump()
    {
        using var game = Play.Level(
            [Car(Red, at: (5, -1), Headings.Left, Bus)], "YYYY", belts: [Belt(-4, Car(Green), Car(Blue))]);
        game.Tap(5, -4);
        // The replay comes while the first bump is still holding the belt. A halt carried over
        // into the new level would keep blue from moving on below.
        game.Game.ReplayGame();
        game.Step();
        var blue = game.CarAt(5, -4)!;

        game.Tap(5, -4);
        var stoppedAt = blue.Place;
        game.RunFor(0.1);
        Assert.Equal(stoppedAt, blue.Place);

        game.RunFor(0.5);
        // The belt is running again within the half second, and blue has moved on by less than
        // half a unit.
        Assert.InRange(blue.Place.X - stoppedAt.X, 0.4f, 0.5f);
        Assert.NotNull(game.TapPointOf(blue));
    }
}
