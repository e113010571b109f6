/*
 * Offers the soak command and plays a row of seeds, each as a SoakRun of its own, several at a
 * time. Failures are reported as they happen, with the command that repeats them. The tallies are
 * added into one total, which is printed at the end with its fingerprint.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Spectre.Console;

namespace Playtest;

/// <summary>Lets the monkey loose under one seed or many, and tells what it reached or where the game broke.</summary>
static class SoakCommand
{
    const int MostThreads = 4;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs") { Description = "How many seeds to play.", DefaultValueFactory = _ => 1 };
        var hours = new Option<double>("--hours") { Description = "The game time of each run.", DefaultValueFactory = _ => 1 };

        var command = new Command("soak", "A seeded monkey plays, and a referee checks every frame.") { seed, runs, hours };
        // The number that Play returns becomes the exit code: 0 when every run held, 1 when any
        // failed.
        command.SetAction(line => Play(line.GetValue(seed), line.GetValue(runs), line.GetValue(hours)));
        return command;
    }

    /// <summary>
    /// Starting at seed 5 with 3 runs, this plays 5, 6 and 7. A failed run does not stop the
    /// others.
    /// </summary>
    static int Play(int firstSeed, int runs, double hours)
    {
        var (total, failures) = (new Tally(), new ConcurrentQueue<int>());
        // Without buffering a thread takes one seed at a time. In larger portions, seeds could
        // wait behind a long run while other threads stand idle.
        var seeds = Partitioner.Create(Enumerable.Range(firstSeed, runs), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = MostThreads }, seed =>
        {
            // Runs side by side share one heap, so only a run on its own can be held to its size.
            var soak = new SoakRun(seed, hours, watchesMemory: runs == 1);
            // A run answers null when nothing broke.
            if (soak.Play() is { } failure)
            {
                failures.Enqueue(seed);
                // The hours belong to the command, since a run follows from its length as well as
                // its seed. One call writes the whole report, so that those of other threads do
                // not cut into it.
                Console.Error.WriteLine($"FAILED. Repeat it with: soak --seed {seed} --hours {hours}\n{failure}\n");
            }

            // Tally has no locking of its own. Counts and fingerprints are both sums, so the order
            // in which the runs finish does not change the total.
            lock (total) total.Add(soak.Tally);
            // With several runs at once the tables would mix, and the heap would not be that of
            // one run.
            if (runs == 1) Print(soak.Census);
        });

        Print(total);
        AnsiConsole.WriteLine($"{runs - failures.Count} of {runs} runs of {hours} h held. Fingerprint: {total.Fingerprint:x8}");
        return failures.IsEmpty ? 0 : 1;
    }

    static void Print(Tally tally)
    {
        var table = new Table().AddColumns("Reached", "Times");
        foreach (var (what, times) in tally.Counts) table.AddRow(what, $"{times}");
        AnsiConsole.Write(table);
    }

    static void Print(Census census)
    {
        var table = new Table().AddColumns("Hours", "Level", "Objects", "Pooled objects", "Tweens", "Heap", "Resident");
        foreach (var count in census.Counts)
        {
            table.AddRow($"{count.Hours:0.00}", $"{count.Level}", $"{count.Objects}", $"{count.Pooled}", $"{count.Tweens}",
                $"{count.HeapMegabytes:0.00} MB", $"{count.ResidentMegabytes:0} MB");
        }

        AnsiConsole.Write(table);
    }
}
