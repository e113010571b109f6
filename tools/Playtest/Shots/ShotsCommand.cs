/*
 * Turns the command line into jobs, one for each pairing of a chosen shot and a screen shape, and
 * runs them in parallel. Each job makes its own device and has Shot.Take write the picture to a
 * folder named after the shape.
 */
using System.CommandLine;
using Spectre.Console;

namespace Playtest;

/// <summary>Saves a picture of every screen and popup, at every shape of screen.</summary>
static class ShotsCommand
{
    /// <summary>
    /// The name is also the name of the folder, so it must be valid in a path.
    /// </summary>
    static readonly (string Name, int Width, int Height)[] Shapes =
        [("9x16", 1080, 1920), ("9x19.5", 1080, 2340), ("3x4", 1536, 2048)];

    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "The folder to write to; each shape gets a folder in it." };
        var only = new Option<string[]>("--only")
        {
            Description = "The pictures to take; all by default.",
            AllowMultipleArgumentsPerToken = true,
        };
        // A misspelt name is refused while parsing, before any picture is taken.
        only.AcceptOnlyFromAmong([.. Shot.All.Select(shot => shot.Name)]);

        var command = new Command("shots", "Saves a picture of every screen and popup at 9:16, 9:19.5 and 3:4.") { folder, only };
        command.SetAction(line => Take(line.GetRequiredValue(folder), line.GetValue(only) ?? []));
        return command;
    }

    static void Take(string folder, string[] only)
    {
        // No names means all shots, and a name given twice still selects its shot once.
        var shots = Shot.All.Where(shot => only.Length == 0 || only.Contains(shot.Name));
        // Two shots in three shapes make six jobs; the array fixes their number for the progress
        // bar.
        var jobs = shots.SelectMany(_ => Shapes, (shot, shape) => (shot, shape)).ToArray();
        AnsiConsole.Progress().Start(bars =>
        {
            var bar = bars.AddTask("Pictures", maxValue: jobs.Length);
            Parallel.ForEach(jobs, job =>
            {
                var device = new TestDevice { ScreenWidth = job.shape.Width, ScreenHeight = job.shape.Height };
                job.shot.Take(device, Path.Combine(folder, job.shape.Name, job.shot.Name + ".png"));
                bar.Increment(1);
            });
        });
        AnsiConsole.WriteLine($"Saved {jobs.Length} pictures in {Path.GetFullPath(folder)}");
    }
}
