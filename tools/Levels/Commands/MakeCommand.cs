/*
 * Lays out drafts, tunes the chosen ones in parallel, then writes their level files and merges
 * their orders into the stored solutions.
 */
using System.CommandLine;

namespace Levels;

/// <summary>Makes the levels and their winning orders anew.</summary>
static class MakeCommand
{
    public static Command Create()
    {
        var command = new Command("make", "Regenerates the level files from their seeds.")
        {
            Options.Levels, Options.Easy, Options.Threads,
        };
        command.SetAction(line => Run(Options.Chosen(line) ?? [.. LevelId.All], Options.CrewOf(line)));
        return command;
    }

    static void Run(LevelId[] ids, Crew crew)
    {
        // LayOut takes no ids, so the choice is made afterwards. The array keeps the drafts in one
        // order, which lets Zip pair each with its own result.
        Draft[] drafts = [.. Workshop.LayOut(crew).Where(draft => ids.Contains(draft.Brief.Id))];
        var solutions = Solutions.Read();
        foreach (var (draft, order) in drafts.Zip(crew.Map("Tuning", drafts, Tuner.Finish)))
        {
            LevelFile.Write(draft.Brief.Id.File, draft.Level);
            solutions[draft.Brief.Id] = new Solution(draft.Figure, order);
        }

        Solutions.Write(solutions);
    }
}
