/*
 * Plays the sample that the first argument names, or prints the usage: to standard output with
 * code 0 when help is asked for or nothing is given, otherwise to standard error with code 2.
 */
using Engine.Desktop;
using Varnel.Samples;

const int UsageError = 2;

if (args is [_] or [_, "--data-dir", _] && Sample.Find(args[0]) is { } chosen)
{
    // Without the option, or with an empty folder, the path stays null.
    var dataPath = args is [_, _, { Length: > 0 } folder] ? Path.GetFullPath(folder) : null;
    return DesktopHost.Play(new HostOptions { Title = "Varnel samples", DataPath = dataPath }, chosen.Open);
}

var wantsList = args is [] or ["--help" or "-h"];
var output = wantsList ? Console.Out : Console.Error;
output.WriteLine("usage: dotnet run --project samples -- NAME [--data-dir DIR]\n");
foreach (var sample in Sample.All) output.WriteLine($"  {sample.Name,-11}{sample.Summary}");
return wantsList ? 0 : UsageError;
