/*
 * Tests the making of featured levels, in which one car gets its own colour and a place in the
 * guest queue. The first test drives GenLevel inside a running game; the next two run the command
 * from a layout file to an output file. The last one checks the shuffle by its results over many
 * rounds.
 */
namespace Levels.Tests;

public class GenLevelTests
{
    static readonly CarInfo[] Cars =
        [Car(Red, (-2, 0), Left), Car(Red, (0, 0), size: Van), Car(Red, (2, 0), size: Bus), Car(Red, (4, 0))];

    /// <summary>
    /// The cars seat 4, 6, 10 and 4. A box 4 wide takes in the first three, 20 guests: the van's 6
    /// pink ones start at 10, leaving 10 cyan before and 4 after. A start at 30 lies past the end,
    /// so nobody is pink. A box of no width holds the van alone.
    /// </summary>
    [Theory]
    [InlineData(4, 10, "CCCCCCCCCCPPPPPPCCCC")]
    [InlineData(4, 30, "CCCCCCCCCCCCCCCCCCCC")]
    [InlineData(0, 0, "PPPPPP")]
    public void The_cars_in_the_box_give_the_queue_and_the_featured_one_gets_a_carful(float boxWidth, int startAt, string queue)
    {
        using var play = Play.Level(Cars, "R");
        var author = Author(play);
        author.SaveLevel();
        // With no car chosen, saving must make no level.
        Assert.Null(author.LevelEditor);

        (author.Mycar, author._boxSize, author.MycolorStartAt) = (play.Game.listCarOnArea[1], new Vector2(boxWidth, 0), startAt);
        author.SaveLevel();
        Assert.Equal(queue, Letters(author.LevelEditor!.LevelData.GuestColor));
    }

    [Fact]
    public void The_tool_saves_a_featured_level_that_can_be_won()
    {
        var folder = Directory.CreateTempSubdirectory("fennoway-");
        var (layout, output) = (Path.Combine(folder.FullName, "layout.json"), Path.Combine(folder.FullName, "made.json"));
        LevelFile.Write(layout, Level(Cars, "R"));

        Assert.Equal(0, FeatureCommand.Create().Parse([layout, output, "--car", "1", "--width", "5"]).Invoke());
        var made = LevelFile.Read(output);
        folder.Delete(recursive: true);

        // The fourth car, at x = 4, lies outside the box and must be missing from the result.
        CarInfo[] inBox = [Car(Cyan, (-2, 0), Left), Car(Pink, (0, 0), size: Van), Car(Cyan, (2, 0), size: Bus)];
        Assert.Equivalent(inBox, made.CarInfo, strict: true);
        Assert.Null(Inspector.FindFault(new LevelId(50, IsEasy: false), made, order: null));
    }

    /// <summary>
    /// In the second case the box holds 20 guests, so a start at 18 leaves 2 places for a van of 6.
    /// </summary>
    [Theory]
    [InlineData("--car", "3", "--width", "5")]
    [InlineData("--car", "1", "--width", "5", "--start-at", "18")]
    public void The_tool_writes_nothing_when_the_featured_car_would_not_get_a_carful(params string[] choices)
    {
        var folder = Directory.CreateTempSubdirectory("fennoway-");
        var (layout, output) = (Path.Combine(folder.FullName, "layout.json"), Path.Combine(folder.FullName, "made.json"));
        LevelFile.Write(layout, Level(Cars, "R"));

        var outcome = FeatureCommand.Create().Parse([layout, output, .. choices]).Invoke();
        // Has to be read before the folder is deleted, or the answer would be false whatever the
        // command did.
        var isWritten = File.Exists(output);
        folder.Delete(recursive: true);
        Assert.Equal((1, false), (outcome, isWritten));
    }

    // A shuffle that lost or doubled an element, or that never left one in place, would show here.
    [Fact]
    public void A_shuffle_can_put_any_element_anywhere_and_keeps_them_all()
    {
        using var play = Play.Level(Cars, "R");
        // One cell for each pair of place and element. A fair shuffle leaves a given cell empty
        // after 300 rounds with a chance of 0.8^300, about 10^-29, so a failure is not bad luck.
        var seen = new bool[5, 5];
        for (var round = 0; round < 300; round++)
        {
            int[] list = [0, 1, 2, 3, 4];
            GenLevel.Instance.ShuffleList(list);
            Assert.Equal([0, 1, 2, 3, 4], list.Order());
            foreach (var (place, element) in list.Index()) seen[place, element] = true;
        }

        Assert.DoesNotContain(false, seen.Cast<bool>());
    }

    /// <summary>
    /// Moves the game's cars under the GenLevel object; call it before SaveLevel.
    /// </summary>
    static GenLevel Author(Play play)
    {
        foreach (var car in play.Game.listCarOnArea) car.Transform.SetParent(GenLevel.Instance.Transform);
        return GenLevel.Instance;
    }
}
