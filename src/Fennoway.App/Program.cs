/*
 * Reads the command line and starts the game in a desktop window. The options are declared first,
 * with custom parsers for the scene and the screen size, and then parsed together. Errors end the
 * run with code 2, help and version requests run their own action, and otherwise the values become
 * host and launch options for DesktopHost.Play, whose result is the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Engine.Desktop;
using Fennoway.Staging;

const int UsageError = 2, SmallestSide = 240, LargestSide = 8192;

var start = new Option<FirstScene>("--start")
{
    Description = "The first scene: the full start-up (default), the plain loading screen, or the game at once.",
    HelpName = "services|loading|game",
    CustomParser = ParseStart,
};
var easyLevels = new Option<bool>("--easy-levels") { Description = "Play the easy set of levels." };
var screen = new Option<(int, int)?>("--screen")
{
    Description = "The screen that the game sees; the window shows it scaled. The default is 1080x1920.",
    HelpName = "WIDTHxHEIGHT",
    CustomParser = ParseScreen,
};
var dataDir = new Option<DirectoryInfo>("--data-dir")
{
    Description = "Where the saved game, the preferences and the log are kept.",
    HelpName = "DIR",
};

var command = new RootCommand("Fennoway, a car-park puzzle.") { start, easyLevels, screen, dataDir };
var parsed = command.Parse(args);
if (parsed.Errors is [var error, ..])
{
    Console.Error.WriteLine($"{error.Message} See fennoway --help.");
    return UsageError;
}

// Help and the version are actions of their own.
if (parsed.Action is not null) return parsed.Invoke();

var host = new HostOptions { Title = "Fennoway", DataPath = parsed.GetValue(dataDir)?.FullName };
var launch = new LaunchOptions { Start = parsed.GetValue(start), EasyLevels = parsed.GetValue(easyLevels) };
// Without a --screen value the host's own default size stays in force.
return DesktopHost.Play(host with { Screen = parsed.GetValue(screen) ?? host.Screen }, () => Launcher.Boot(launch));

static FirstScene ParseStart(ArgumentResult argument)
{
    // TryParse also accepts bare numbers, so IsDefined is needed to refuse one that matches no
    // scene.
    if (Enum.TryParse(argument.Tokens[0].Value, ignoreCase: true, out FirstScene scene) && Enum.IsDefined(scene)) return scene;
    argument.AddError("--start takes services, loading or game.");
    return default;
}

static (int, int)? ParseScreen(ArgumentResult argument)
{
    var sides = Array.ConvertAll(argument.Tokens[0].Value.Split('x'), Side);
    // Side turns anything unreadable or out of range into 0, which this pattern refuses along with
    // a wrong number of sides: "100x2000" becomes 0 and 2000, and "1080" has only one side.
    if (sides is [> 0 and var width, > 0 and var height]) return (width, height);
    argument.AddError($"--screen takes a size such as 1080x2340, each side from {SmallestSide} to {LargestSide}.");
    return null;

    static int Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide ? side : 0;
}
