/*
 * Runs a function over a list on several threads and returns the results in the order of the list.
 */
using System.Collections.Concurrent;
using Spectre.Console;

namespace Levels;

/// <summary>Shares a long job among threads, under a progress bar.</summary>
sealed class Crew(int threads)
{
    public TResult[] Map<T, TResult>(string title, IReadOnlyList<T> items, Func<T, TResult> work)
    {
        var results = new TResult[items.Count];
        // Threads fetch one index at a time, so a slow item holds up no others. Each index has its
        // own slot in the results, which needs no lock.
        var turns = Partitioner.Create(Enumerable.Range(0, items.Count), EnumerablePartitionerOptions.NoBuffering);
        AnsiConsole.Progress().Start(bars =>
        {
            var bar = bars.AddTask(title, maxValue: items.Count);
            Parallel.ForEach(turns, new ParallelOptions { MaxDegreeOfParallelism = threads }, i =>
            {
                results[i] = work(items[i]);
                bar.Increment(1);
            });
        });
        return results;
    }
}
