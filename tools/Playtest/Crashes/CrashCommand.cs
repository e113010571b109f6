/*
 * Runs the kill trials in parallel lanes and then, if a small disk was named, the full disk trial.
 * A trial reports a loss by throwing, so each success line is reached only when its trials have
 * passed.
 */
using System.CommandLine;

namespace Playtest;

/// <summary>Shows that neither a killed process nor a full disk loses what was stored.</summary>
static class CrashCommand
{
    const int Lanes = 4;

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How often to kill the game.", DefaultValueFactory = _ => 200 };
        var disk = new Option<string>("--small-disk") { Description = "A file system of up to 16 MB, to fill and play on." };

        var command = new Command("crash", "Kills the game while it saves, and checks each next start.") { kills, disk };
        command.SetAction(line => Try(line.GetValue(kills), line.GetValue(disk)));
        return command;
    }

    static void Try(int kills, string? disk)
    {
        // Adding the lane before dividing spreads the remainder: 10 kills become 2, 2, 3 and 3,
        // which is 10 again.
        var midWrite = ParallelEnumerable.Range(0, Lanes).Sum(lane => KillTrial.Run((kills + lane) / Lanes));
        Console.WriteLine($"After {kills} kills, {midWrite} of them in mid-write, every start found the old state or the new.");
        if (disk is null) return;

        FullDiskTrial.Run(disk);
        Console.WriteLine("A full disk lost nothing, and saving went on once there was room.");
    }
}
