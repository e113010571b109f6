/*
 * Draws pictures in one of two ways, depending on whether levels were named. Named levels are
 * played one after another and saved as single screens. Otherwise the whole course is measured
 * first and then drawn page by page, both in parallel, because each sheet needs the surveys of the
 * full course.
 */
using System.CommandLine;

namespace Levels;

/// <summary>Draws the levels as the game shows them.</summary>
static class SheetCommand
{
    /// <summary>By then the queue has walked in.</summary>
    const double OpeningSeconds = 5;

    public static Command Create()
    {
        var folder = new Argument<string>("folder") { Description = "Where the pictures go." };
        var command = new Command("sheet", "Draws contact sheets with the difficulty curve, or single levels at full size.")
        {
            folder, Options.Levels, Options.Easy, Options.Threads,
        };
        command.SetAction(line =>
        {
            // Makes the folder if it is missing and accepts one that exists.
            var target = Directory.CreateDirectory(line.GetRequiredValue(folder)).FullName;
            if (Options.Chosen(line) is { } ids) Array.ForEach(ids, id => DrawScreen(id, target));
            else DrawSheets(target, Options.CrewOf(line));
        });
        return command;
    }

    static void DrawScreen(LevelId id, string folder)
    {
        using var play = Play.Stored(id.Number, id.IsEasy);
        play.RunFor(OpeningSeconds);
        play.SaveScreenshot(Path.Combine(folder, $"{id.Folder}-{id.Number:000}.png"));
    }

    static void DrawSheets(string folder, Crew crew)
    {
        var solutions = Solutions.Read();
        var surveys = crew.Map("Measuring", [.. LevelId.All], id =>
            Survey.Of(id, new Traffic(LevelFile.Read(id.File)), solutions.GetValueOrDefault(id)?.Figure));
        // The last page may hold fewer levels than the others. A page is named after its first
        // level, so one that starts at 31 ends in "-from-031.png".
        var pages = surveys.Chunk(ContactSheet.Capacity).ToArray();
        foreach (var (page, picture) in pages.Zip(crew.Map("Drawing", pages, page => ContactSheet.Draw(page, surveys))))
            File.WriteAllBytes(Path.Combine(folder, $"{page[0].Id.Folder}-from-{page[0].Id.Number:000}.png"), picture);
    }
}
