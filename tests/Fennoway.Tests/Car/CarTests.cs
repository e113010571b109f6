/*
 * Plays small boards through the Play harness and checks how cars drive, bump, park and reveal
 * themselves. A test sets up a level, taps board coordinates, lets time pass with Settle, RunFor,
 * RunUntil or Step, and then reads the cars. Bumps are judged by comparing ShownAt, where the
 * sprite is drawn, with the position kept in car.Place. The route test needs no game and asks
 * EdgeRoad for its corner points directly.
 */
namespace Fennoway.Tests;

public class CarTests
{
    static bool IsHeard(string sound) => Audio.Audible.Any(clip => clip.Name == sound);

    static Vector2 ShownAt(BaseCar car) => car.spriteRenderer.Transform.Position.XY();

    [Fact]
    public void A_car_of_every_heading_drives_into_the_first_free_space()
    {
        using var game = Play.Level([Car(Red)], "BBBB");
        for (var heading = 0; heading < Headings.Count; heading++)
        {
            game.StartLevel(2, Level([Car(Red, at: (1, -3), heading, Van)], "BBBB"));
            game.Tap(1, -3);
            game.Settle();

            var car = Assert.Single(game.Game.listCarOnPark);
            Assert.Equal((new Vector2(-4, 5.55f), "car/0/1/open"), (car.Place, car.spriteRenderer.Sprite!.Name));
        }
    }

    [Fact]
    public void A_blocked_car_bumps_and_comes_back_and_leaves_once_its_way_is_clear()
    {
        // Red drives up from y = -5 and blue stands across its way at y = -1, so the first tap on
        // red can only end in a bump.
        using var game = Play.Level([Car(Red, at: (0, -5)), Car(Blue, at: (0.6f, -1), Headings.Right)], "GGGG");
        var red = game.CarAt(0, -5)!;

        game.Tap(0, -5);
        game.RunUntil(() => IsHeard("car_blocked"), timeout: 0.1);
        // The bump has carried red 2.6 to 3.3 units up by the time its sound is heard.
        Assert.InRange(ShownAt(red).Y, -2.4f, -1.7f);
        game.RunFor(0.3);
        // Four free spaces show that the blocked tap reserved nothing.
        Assert.Equal((new Vector2(0, -5), 4), (ShownAt(red), game.FreeSpaces));

        game.Tap(0.6f, -1);
        game.Tap(0, -5);
        game.Settle();
        Assert.Equal(2, game.Game.listCarOnPark.Count);
    }

    [Fact]
    public void Overlapping_bumps_and_nudges_leave_every_car_on_its_own_place()
    {
        // Red is blocked by pink above it, while blue from the left and green from below are both
        // blocked by red, so red is striking and being struck in the same rounds.
        using var game = Play.Level(
            [Car(Red, at: (0, -3)), Car(Blue, at: (-2, -3), Headings.Right), Car(Green, at: (0, -5)), Car(Pink, at: (0, -1))],
            "YYYY");
        var places = game.Cars.Select(ShownAt).ToArray();

        for (var round = 0; round < 5; round++)
        {
            // Pink, the fourth car, is left out because its way is clear and a tap would send it
            // off.
            foreach (var place in places[..3]) game.TapWorld(place);
        }

        game.RunFor(0.5);
        Assert.Equal(places, game.Cars.Select(ShownAt));
        Assert.Equal(places, game.Cars.Select(car => car.Place));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_car_that_drives_off_as_it_is_struck_drives_true(int framesBetweenTaps)
    {
        using var game = Play.Level([Car(Red, at: (0, -1)), Car(Blue, at: (-3, -1), Headings.Right)], "GGGG");
        var red = game.CarAt(0, -1)!;

        // Blue drives right into red, which is then sent off at once or five frames into blue's
        // move.
        game.Tap(-3, -1);
        game.Step(framesBetweenTaps);
        game.Tap(0, -1);
        while (!game.IsAtRest)
        {
            // Checked in each frame of the drive, since a shake left over from the blow would show
            // only on the way and not at the end.
            Assert.Equal(red.Place, ShownAt(red));
            game.Step();
        }

        Assert.Equal(red.GetPark().Transform.Position.XY(), ShownAt(red));
    }

    [Fact]
    public void A_hidden_car_shows_itself_at_the_first_parking_that_finds_its_way_clear()
    {
        using var game = Play.Level(
            [Car(Red, at: (0, -3), hidden: true), Car(Blue, at: (0, -1)), Car(Green, at: (3, -1))], "YYYY");
        var hidden = game.CarAt(0, -3)!;

        // Green parks first while blue still blocks the hidden car, so this parking must reveal
        // nothing.
        game.Tap(3, -1);
        game.Settle();
        game.Tap(0, -1);
        // Blue has been tapped but has not parked yet, and the car is still a mystery.
        Assert.Equal("Data/Sprites/MysteryCar/Size0/0", hidden.spriteRenderer.Sprite!.Name);

        game.Settle();
        Assert.Equal("car/0/0/0", hidden.spriteRenderer.Sprite.Name);
        Assert.Equal("Data/Sprites/Arrows/0", hidden.directDisplay.Sprite!.Name);
        Assert.Same(hidden, game.CarAt(0, -3));
    }

    // The board's lanes lie at x = -6 and 6 and y = -4, its road at y = 8.
    [Theory]
    [InlineData(Headings.Up, 1, 2, new float[] { 1, 8 })]
    [InlineData(Headings.UpLeft, 1, 2, new float[] { -5, 8 })]
    [InlineData(Headings.UpLeft, -4, 2, new float[] { -6, 4, -6, 8 })]
    [InlineData(Headings.Left, 1, 2, new float[] { -6, 2, -6, 8 })]
    [InlineData(Headings.DownLeft, 1, -2, new float[] { -1, -4, -6, -4, -6, 8 })]
    [InlineData(Headings.Down, 0, 2, new float[] { 0, -4, -6, -4, -6, 8 })]
    [InlineData(Headings.Down, 0.1f, 2, new float[] { 0.1f, -4, 6, -4, 6, 8 })]
    [InlineData(Headings.DownRight, 4, 2, new float[] { 6, 0, 6, 8 })]
    [InlineData(Headings.Right, 1, 2, new float[] { 6, 2, 6, 8 })]
    [InlineData(Headings.UpRight, -1, 2, new float[] { 5, 8 })]
    [InlineData(8, 0, 0, null)]
    public void A_route_leaves_along_the_heading_and_follows_the_edges(int heading, float x, float y, float[]? corners) =>
        Assert.Equal(corners, new EdgeRoad(6, -4, 8).Route(new Vector2(x, y), heading)?.SelectMany(p => new[] { p.X, p.Y }));
}
