/*
 * Runs the chosen command; Victim's own is there for its child processes.
 */
using System.CommandLine;
using Playtest;

var root = new RootCommand("Plays Fennoway without a window.")
{
    ShotsCommand.Create(), SoakCommand.Create(), BenchCommand.Create(), CrashCommand.Create(), Victim.Create(),
};
return root.Parse(args).Invoke();
