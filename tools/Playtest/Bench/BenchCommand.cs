using System.CommandLine;
using Spectre.Console;

namespace Playtest;

/// <summary>Prints the benchmark's figures beside their limits. They depend on the machine, so a miss is no failure.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Measures frame times, allocation and draw calls on the fullest level.");
        command.SetAction(_ => Report());
        return command;
    }

    static void Report()
    {
        using var benchmark = new Benchmark();
        var table = new Table().Title($"Level {benchmark.Level}, {benchmark.Cars} cars").AddColumns("", "Measured", "Limit", "");
        foreach (var (name, value, limit, unit) in benchmark.Measure())
        {
            var verdict = value <= limit ? "[green]met[/]" : "[red]missed[/]";
            table.AddRow(name, $"{value:0.###} {unit}", $"{limit:0.##} {unit}", verdict);
        }

        AnsiConsole.Write(table);
    }
}
