using System.CommandLine;
using Playtest;

var root = new RootCommand("Plays Fennoway without a window.") { ShotsCommand.Create() };
return root.Parse(args).Invoke();
