/*
 * Compares the fast model of a level with the game it stands for. One test asks both whether a
 * car's way is free, one measures how well the sensible bot plays on the model, and one writes a
 * level file and reads it back.
 */
namespace Levels.Tests;

public class ModelTests
{
    // The check replays winning orders, so it never sees the model call a free car blocked.
    [Theory]
    [InlineData(50)]
    [InlineData(74)]
    [InlineData(149)]
    public void The_model_and_the_game_agree_on_every_cars_way_out(int level)
    {
        using var play = Play.Stored(level);
        var traffic = new Traffic(LevelFile.Read(new LevelId(level, IsEasy: false).File));
        // Relies on the model numbering the cars in the order of the game's list. For the model a
        // car is free when none of its blockers is still on the board.
        foreach (var (number, car) in play.Game.listCarOnArea.Index())
        {
            Assert.Equal((traffic.Blockers[number] & traffic.OnBoard).IsEmpty, car.CheckMove(isShuffle: true));
            // Turns the car's collider on again, so that the next car is checked with this one in
            // its way.
            car.SetEnableCollier(true);
        }
    }

    [Fact]
    public void The_sensible_bot_digs_for_the_front_guest_but_cannot_see_through_a_hidden_car()
    {
        // In sight, the red car tells the lanes apart and the bot wins all 100 games. Hidden, the
        // lanes look alike, since blue and green stand before both, and the bot can only guess;
        // the wide range allows for luck.
        Assert.Equal(1, WinRate(hidden: false));
        Assert.InRange(WinRate(hidden: true), 0.2, 0.8);

        // Two lanes of three, and only time to open one: the front guest's car ends the left lane.
        static double WinRate(bool hidden) => Bot.Sensible.WinRate(
            new Traffic(Level(
                [
                    Car(Blue, (0, 0)), Car(Green, (0, -2)), Car(Red, (0, -4), hidden: hidden),
                    Car(Blue, (2, 0)), Car(Green, (2, -2)), Car(Pink, (2, -4), hidden: hidden),
                ],
                "RRRRBBBBGGGGBBBBGGGGPPPP")),
            games: 100,
            seed: 1);
    }

    [Fact]
    public void A_level_file_reads_back_as_it_was_written()
    {
        using var app = new TestApp();
        var level = Level(
            [Car(Red, (-1.25f, 0.5f), DownLeft, Bus, hidden: true)],
            "RRBY",
            [Garage((3, -3), Left, Car(Blue, size: Van))],
            [new() { conveyorBeltPosition = new(0, -6.52f), cars = [Car(Yellow, heading: Down)] }]);
        LevelFile.Write(app.PathOf("level.json"), level);
        // The strict comparison also fails on a field that only one side has, so the level
        // includes a hidden car, a slanted heading, a garage and a belt.
        Assert.Equivalent(level, LevelFile.Read(app.PathOf("level.json")), strict: true);
    }
}
