/*
 * Checks what happens when levels are broken, missing or beyond the last, and how the camera fits
 * the screen. FindFault is tested on bare records. The loading tests hand a record to StartLevel
 * or register assets under the paths from LevelDataAsset.PathOf, then tell which level was really
 * loaded by its queue of guests.
 */
namespace Fennoway.Tests;

public class LevelLoadingTests
{
    /// <summary>
    /// Pairs a broken record with words its fault must contain. Colour 9, size 3 and direction 8
    /// lie just past the last valid values, and an index names the entry at fault.
    /// </summary>
    public static TheoryData<LevelData, string> Faults => new()
    {
        { new LevelData(), "neither guests nor cars" },
        { Level([Car(9)], "RRRR"), "CarInfo[0]: colour 9" },
        { Level([Car(Red, size: 3)], "RRRR"), "size 3" },
        { Level([Car(Red, at: (float.NaN, 0))], "RRRR"), "not a number" },
        { Level([], "RRRR", [Garage((0, 0), 8)]), "GarageInfo[0]: direction 8" },
        { Level([], "RRRR", belts: [Belt(0, Car(Red), null!)]), "cars[1]: it is empty" },
        { Json.Read<LevelData>("""{ "GuestColor": null }""")!, "GuestColor is missing" },
    };

    [Theory]
    [MemberData(nameof(Faults), DisableDiscoveryEnumeration = true)]
    public void A_record_that_cannot_be_played_says_why(LevelData record, string reason) =>
        Assert.Contains(reason, record.FindFault());

    [Fact]
    public void A_broken_level_is_reported_and_its_nearest_neighbour_played_in_its_place()
    {
        using var game = Play.Level(Boards.Row(Blue), "BBBB");
        game.StartLevel(2, new LevelData());
        Assert.Equal("Level 2 could not be loaded", game.Toast);
        Assert.Contains(game.Log, entry => entry.Message.Contains("level/NewLevels/Level2 is invalid"));

        game.RunFor(3);
        // The number stays 2 although the queue is that of level 1, and no popup opens, so the
        // failed load does not count as a win.
        Assert.Equal((2, "BBBB", null), (GamePlay.CurrentLevel, game.Queue, game.OpenPopup));

        game.Send(1);
        game.Await<WinPopup>();
        // Winning leads on from the level asked for, 2, and not from the neighbour that was
        // played.
        Assert.Equal(3, GamePlay.CurrentLevel);
    }

    [Fact]
    public void With_no_level_to_load_nothing_is_won()
    {
        using var game = Play.Level(Boards.Row(Blue), "BBBB");
        // Empty assets under all paths leave no neighbour to fall back on.
        for (var level = 1; level <= LevelsController.MaxLevel; level++)
            Resources.Register(LevelDataAsset.PathOf(level, easy: false), () => new LevelDataAsset());

        game.StartLevel(7);
        // Sorting with no guests must not be taken for a cleared queue.
        game.Game.SortGuest(5);
        game.RunFor(2);

        Assert.Equal((7, null), (GamePlay.CurrentLevel, game.OpenPopup));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Levels_beyond_the_last_draw_from_the_twentieth_on_in_the_chosen_folder(bool easy)
    {
        using var game = Play.Stored(1, easy);
        foreach (var level in Enumerable.Range(1, LevelsController.MaxLevel))
        {
            // Level n gets n guests, so the length of the queue tells which level was loaded.
            var record = Level([], new string('R', level));
            Resources.Register(LevelDataAsset.PathOf(level, easy), () => new LevelDataAsset { levelData = record });
        }

        var drawn = Enumerable.Range(150, 40).Select(GuestsOf).ToArray();

        // Level 150 still plays itself. The 39 after it are drawn and may repeat, so only a spread
        // of more than 20 different levels is asked for.
        Assert.Equal(150, drawn[0]);
        Assert.All(drawn[1..], level => Assert.InRange(level, 20, 149));
        Assert.True(drawn.Distinct().Count() > 20);

        int GuestsOf(int level)
        {
            game.StartLevel(level);
            return game.Queue.Length;
        }
    }

    /// <summary>
    /// The side lane lies 0.2 inside half the view's width: 13 * 1080 / 1920 = 7.3125 gives 7.1125.
    /// The bottom lane lies 4 above the lower edge, so a size of 14.625 gives -10.625.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 13, 7.1125f, -9)]
    [InlineData(1080, 2340, 14.625f, 6.55f, -10.625f)]
    [InlineData(1536, 2048, 13, 9.55f, -9)]
    public void The_camera_and_the_edge_lanes_follow_the_screen(int width, int height, float size, float side, float bottom)
    {
        using var game = new Play(new PlayOptions { Screen = (width, height) });
        var measured = new Vector3(Camera.Main!.OrthographicSize, game.Game.boundMap.xScreen, game.Game.boundMap.yScreen);
        Assert.InRange(Vector3.Distance(new Vector3(size, side, bottom), measured), 0, 0.001f);
    }
}
