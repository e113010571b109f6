using System.CommandLine;
using System.Diagnostics;
using Base;
using Varnel;

namespace Playtest;

/// <summary>
/// A process of its own that runs the game on a data folder and saves one win after another. It prints the progress that
/// it found, and then the progress after each round of saving.
/// </summary>
sealed class Victim : IDisposable
{
    const string CommandName = "victim";

    /// <summary>It is killed long before this. One that was left behind ends by itself.</summary>
    const int MostWins = 20_000;

    readonly Process process;

    /// <summary>Starts the process and waits until it has loaded the game.</summary>
    public Victim(string folder)
    {
        var self = Path.ChangeExtension(typeof(Victim).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
        process = Process.Start(new ProcessStartInfo(self, [CommandName, folder]) { RedirectStandardOutput = true })!;
        Found = Latest = Hear() ?? throw new HarnessException($"The game did not start on {folder}.");
    }

    public Progress Found { get; }

    /// <summary>The last progress that it was heard to have saved, or tried to.</summary>
    public Progress Latest { get; private set; }

    public static Command Create()
    {
        var folder = new Argument<string>("dir");
        var command = new Command(CommandName) { Hidden = true, Arguments = { folder } };
        command.SetAction(line => KeepWinning(line.GetRequiredValue(folder)));
        return command;
    }

    public void AwaitSaves(int count)
    {
        for (var i = 0; i < count; i++) Latest = Hear() ?? throw new HarnessException("The game ended by itself.");
    }

    /// <summary>Ends the process at once, with SIGKILL where there are signals, and reads what it still had to say.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
        while (Hear() is { } saved) Latest = saved;
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    Progress? Hear() => process.StandardOutput.ReadLine() is { } line ? Progress.Parse(line) : null;

    static void KeepWinning(string folder)
    {
        using var run = new Run(new RunOptions { DataPath = folder, Logged = EndOnFault });
        Launcher.Boot(new LaunchOptions { Start = FirstScene.Game });
        while (!Referee.HasGame || !DataManager.IsLoaded) run.Step(1.0 / GamePlay.FrameRate);

        for (var round = 0; round < MostWins; round++)
        {
            Console.WriteLine(Progress.Current);
            Main.EventBus.Publish(new AddCoinGameEvent { Coin = Progress.CoinsPerWin });
            DataManager.UserData!.totalWin++;

            // A win saves the preferences, and going to the background the save file.
            GamePlay.Instance.OnWin();
            run.SetPaused(true);
            run.SetPaused(false);
            GamePlay.Instance.StartGame();
        }
    }

    static void EndOnFault(LogEntry entry)
    {
        if (entry.Exception is null) return;

        Console.Error.WriteLine(entry.Message);
        Environment.Exit(1);
    }
}
