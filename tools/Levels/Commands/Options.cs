/*
 * Holds the options that several commands list, and turns the parsed line into level ids and a
 * crew.
 */
using System.CommandLine;

namespace Levels;

/// <summary>What the commands share.</summary>
static class Options
{
    public static readonly Option<int> Threads = new("--threads")
    {
        Description = "How many levels to work on at once.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    public static readonly Option<int[]> Levels = new("--level")
    {
        Description = "Only these level numbers.",
        AllowMultipleArgumentsPerToken = true,
    };

    public static readonly Option<bool> Easy = new("--easy") { Description = "With --level: those of the easy folder." };

    /// <summary>
    /// Runs after the field initialisers, so Levels exists by now. A token that is no number passes
    /// here, as it is for the parser to reject.
    /// </summary>
    static Options() => Levels.Validators.Add(result =>
    {
        if (result.Tokens.Any(token => int.TryParse(token.Value, out var number) && number is < 1 or > LevelId.Last))
            result.AddError($"Levels run from 1 to {LevelId.Last}.");
    });

    /// <summary>
    /// Zero or a negative count becomes 1, since Parallel refuses 0 and takes -1 as no limit.
    /// </summary>
    public static Crew CrewOf(ParseResult line) => new(Math.Max(1, line.GetValue(Threads)));

    /// <summary>The levels that were named; nothing when none was.</summary>
    public static LevelId[]? Chosen(ParseResult line) =>
        line.GetValue(Levels) is { Length: > 0 } numbers
            ? [.. numbers.Select(number => new LevelId(number, line.GetValue(Easy)))]
            : null;
}
