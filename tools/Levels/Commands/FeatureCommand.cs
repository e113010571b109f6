/*
 * Opens a layout in a running game, hands its cars and the box to GenLevel, and writes the level
 * that comes out if it passes the checks. Create declares the options and turns an
 * InvalidDataException into a message and exit code 1. Run does the work in a fixed order: set up
 * the author, draw the picture, build, check, write.
 */
using System.CommandLine;

namespace Levels;

/// <summary>Runs <see cref="GenLevel"/> over the cars of a level file, and saves what it builds as another.</summary>
static class FeatureCommand
{
    static readonly Argument<string> Layout = new("layout") { Description = "A level file." };
    static readonly Argument<string> Output = new("output") { Description = "The level file to write." };
    static readonly Option<int> Car = new("--car") { Description = "The featured car's place in the layout's list, from 0." };
    static readonly Option<int?> StartAt = new("--start-at") { Description = "The place in the queue where its guests begin." };
    static readonly Option<float?> Width = new("--width") { Description = "The width of the box; the whole lot by default." };
    static readonly Option<float?> Height = new("--height") { Description = "The height of the box." };
    static readonly Option<string?> Picture = new("--picture") { Description = "A PNG file to show the box over the layout." };

    public static Command Create()
    {
        var command = new Command("feature", "Builds a two-colour level around one car, from the cars within a box.")
        {
            Layout, Output, Car, StartAt, Width, Height, Picture,
        };
        // Other kinds of exception are not caught here. Run writes the level file as its last
        // step, so a refused level leaves the output as it was.
        command.SetAction(line =>
        {
            try
            {
                Run(line);
                return 0;
            }
            catch (InvalidDataException failure)
            {
                Console.Error.WriteLine($"Nothing was written: {failure.Message}");
                return 1;
            }
        });
        return command;
    }

    static void Run(ParseResult line)
    {
        // Level 1 would lay the tutorial's hand over the picture.
        using var play = new Play(new PlayOptions { Level = 2, Record = LevelFile.Read(line.GetRequiredValue(Layout)) });
        var author = GenLevel.Instance;
        foreach (var car in play.Game.listCarOnArea) car.Transform.SetParent(author.Transform);
        // Without --car the index is 0. One outside the list gives null instead of throwing, and
        // the missing LevelData below then reports it.
        author.Mycar = play.Game.listCarOnArea.ElementAtOrDefault(line.GetValue(Car));
        // The option is nullable so that a given 0 differs from none, which keeps the author's own
        // value.
        author.MycolorStartAt = line.GetValue(StartAt) ?? author.MycolorStartAt;
        author._offset = Lot.Bounds.Center;
        author._boxSize = new Vector2(line.GetValue(Width) ?? Lot.Bounds.Width, line.GetValue(Height) ?? Lot.Bounds.Height);
        author.ShowBox();
        // Comes before the checks, so a box that gets refused can still be looked at.
        if (line.GetValue(Picture) is { } picture) play.SaveScreenshot(picture);

        author.SaveLevel();
        var level = author.LevelEditor?.LevelData ?? throw new InvalidDataException("the layout has no such car");
        // The first fault found wins, and the later checks are then skipped.
        if ((level.FindFault() ?? FeatureFault(level, author) ?? Inspector.SeatFault(level)) is { } fault)
            throw new InvalidDataException(fault);
        LevelFile.Write(line.GetRequiredValue(Output), level);
    }

    /// <summary>Why the featured car would not get a carful of its own, in a designer's words.</summary>
    static string? FeatureFault(LevelData level, GenLevel author)
    {
        var featured = level.CarInfo.Find(car => car.carColor == author.myColor);
        if (featured is null) return "the featured car lies outside the box";
        // The car must be able to fill up: if it seats 6 and the queue holds 4 guests of its
        // colour, the level is refused.
        return level.GuestColor.Count(guest => guest == author.myColor) < Lot.Seats(featured)
            ? "the queue ends before the featured car's guests do; let them begin sooner"
            : null;
    }
}
