using System.Diagnostics;

namespace Playtest;

/// <summary>Kills the game again and again on one data folder. Each start must find the old state or the new one.</summary>
static class KillTrial
{
    /// <summary>The first saves are slow with compiling, which would draw most kills to where nothing is written.</summary>
    const int WarmUpSaves = 3;

    /// <summary>Answers how many of the kills cut a write short, as the temporary file that they left behind shows.</summary>
    public static int Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("fennoway-");
        var (saved, midWrite) = (Progress.Fresh, 0);
        for (var kill = 0; ; kill++)
        {
            using var victim = new Victim(folder.FullName);
            if (!victim.Found.IsOldOrNew(saved) || folder.GetFiles("*.damaged*").Length > 0)
                throw new HarnessException($"After saving {saved}, the next start found {victim.Found} in {folder}.");

            if (kill == kills) break;

            victim.AwaitSaves(WarmUpSaves);
            var round = Stopwatch.StartNew();
            victim.AwaitSaves(1);
            SpinFor(round.Elapsed * 3 * Random.Shared.NextDouble());
            victim.Kill();
            saved = victim.Latest;
            if (folder.GetFiles("*.tmp").Length > 0) midWrite++;
        }

        folder.Delete(recursive: true);
        return midWrite;
    }

    // A sleep is too coarse to land inside a write.
    static void SpinFor(TimeSpan span)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < span;) Thread.Yield();
    }
}
