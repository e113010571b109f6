/*
 * Runs the check command: picks the levels, has the crew inspect each against its stored solution,
 * then gathers the surveys and faults from the verdicts. The surveys feed both the course rules
 * and the difficulty table. Faults go to the error stream and turn the exit code to 1, so a script
 * can rely on it.
 */
using System.CommandLine;
using Spectre.Console;

namespace Levels;

/// <summary>Proves the levels, and shows the difficulty that the bots measure.</summary>
static class CheckCommand
{
    const int Band = 15;

    public static Command Create()
    {
        var command = new Command("check", "Proves that every level is fair and can be won.")
        {
            Options.Levels, Options.Easy, Options.Threads,
        };
        command.SetAction(line => Run(Options.Chosen(line) ?? [.. LevelId.All], Options.CrewOf(line)));
        return command;
    }

    static int Run(LevelId[] ids, Crew crew)
    {
        var solutions = Solutions.Read();
        var verdicts = crew.Map("Playing", ids, id => Inspector.Inspect(id, solutions.GetValueOrDefault(id)));
        Survey[] surveys = [.. verdicts.Select(verdict => verdict.Survey).OfType<Survey>()];
        // A verdict may lack a survey or a fault; OfType drops those nulls. The course rules see
        // just the levels that were surveyed.
        string[] faults = [.. verdicts.Select(verdict => verdict.Fault).OfType<string>(), .. CourseRules.Faults(surveys)];

        if (surveys.Length > 0) AnsiConsole.Write(Curve(surveys));
        foreach (var fault in faults) Console.Error.WriteLine(fault);
        if (faults.Length == 0) Console.WriteLine($"Levels that keep the rules and were won by taps: all {ids.Length}.");
        return faults.Length == 0 ? 0 : 1;
    }

    static Table Curve(Survey[] surveys)
    {
        var table = new Table().AddColumns("Folder", "Levels", "Cars", "Sensible bot", "its range", "Careless bot, best");
        // Subtracting 1 first puts levels 1 to 15 in band 0 and 16 to 30 in band 1. First and Last
        // below follow the order of the ids, which Crew.Map keeps.
        foreach (var band in surveys.GroupBy(survey => (survey.Id.Folder, (survey.Id.Number - 1) / Band)))
        {
            table.AddRow(
                band.Key.Folder,
                $"{band.First().Id.Number}-{band.Last().Id.Number}",
                $"{band.Min(survey => survey.Cars)}-{band.Max(survey => survey.Cars)}",
                $"{band.Average(survey => survey.Sensible):P0}",
                $"{band.Min(survey => survey.Sensible) * 100:0}-{band.Max(survey => survey.Sensible):P0}",
                $"{band.Max(survey => survey.Careless):P0}");
        }

        return table;
    }
}
