using Services;
using static Fennoway.TrackingData;

namespace Fennoway;

/// <summary>The shapes of the game's analytics events. Only those with a map of parameters are cleaned on their way.</summary>
static class LevelEvents
{
    public static string LevelId => Tracking.FormatLevel(GamePlay.CurrentLevel);

    /// <summary>An event that tells only the level.</summary>
    public static void Log(string name) => FirebaseManager.LogEvent(name, Params.LevelId, LevelId);

    /// <summary>An event that tells only a status.</summary>
    public static void LogStatus(string name, string status) => FirebaseManager.LogEvent(name, Params.Status, status);

    public static void LogMap(string name, params (string Key, object Value)[] parameters) =>
        FirebaseManager.LogEvent(name, parameters.ToDictionary(entry => entry.Key, object? (entry) => entry.Value));

    public static void LogStart(int level) => LogMap(
        TrackingData.GamePlay.LevelStart,
        (Params.LevelId, Tracking.FormatLevel(level)),
        (Params.TotalNum, GamePlay.GetLevelPlay(level).ToDigits()));
}
