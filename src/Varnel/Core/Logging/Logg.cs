/*
 * Builds coloured, sized log lines with ExLog and hands them to the engine's log. Every public
 * method ends in Write, and nothing is written while isLogEnabled is false. SetTime and
 * ShowTimeDifference work as a pair, sharing start times stored by task name.
 */
namespace Varnel;

/// <summary>The framework's own log: silent until it is switched on, and then all at the information level.</summary>
public static class Logg
{
    const string Prefix = "[Varnel]";
    const int NormalSize = 12, AlarmSize = 14;

    static readonly RunLocal<bool> isEnabled = new();
    static readonly RunLocal<Dictionary<string, DateTime>> _timesDictionary = new(() => []);

    public static bool isLogEnabled { get => isEnabled.Value; set => isEnabled.Value = value; }

    public static void Log(object? message, LogColor color = LogColor.White, int size = NormalSize)
    {
        if (isLogEnabled) Write(ExLog.Size(Line(message, color), size));
    }

    public static void LogError(string text) => Alarm($"Error {text}");

    public static void LogException(Exception exception) => Alarm($"Exception {exception.Message}");

    public static void LogWarning(string text) => Log($"Warning {text}", LogColor.Yellow, AlarmSize);

    public static void LogPass(object? message, bool passed)
    {
        if (isLogEnabled) Write(Line(message, passed ? LogColor.Green : LogColor.Black));
    }

    /// <summary>Starts timing a task, for <see cref="ShowTimeDifference"/>.</summary>
    public static void SetTime(string name)
    {
        // While the log is off no start time is stored, so a task begun then is reported as not
        // set if the log is switched on before it ends.
        if (!isLogEnabled) return;
        Log($"Task starts: {name}", LogColor.Orange);
        _timesDictionary.Value[name] = Time.LocalNow;
    }

    public static void ShowTimeDifference(string name)
    {
        // The start time stays stored, so a task can be reported several times, each time measured
        // from the latest SetTime.
        if (_timesDictionary.Value.TryGetValue(name, out var start))
            Log($"Task finished: {name} - Time {(Time.LocalNow - start).TotalSeconds}", LogColor.Green);
        else
            LogError($"{name} is not set before!");
    }

    static void Alarm(string text)
    {
        // The colour is the innermost tag: "Error x" becomes <b><size=14><color=Red>[Varnel] Error
        // x</color></size></b>.
        if (isLogEnabled) Write(ExLog.Bold(ExLog.Size(Line(text, LogColor.Red), AlarmSize)));
    }

    static string Line(object? message, LogColor color) => ExLog.Color($"{Prefix} {message}", color);

    static void Write(string line) => Engine.Log.Info(line);
}
