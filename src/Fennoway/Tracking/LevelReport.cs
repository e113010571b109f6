/*
 * Captures an attempt's level and figures once, then sends them as analytics events: a win or a
 * loss logs its own event and then the shared end event, a reset only the latter.
 */
using Services;
using static Fennoway.TrackingData;

namespace Fennoway;

/// <summary>The figures of an attempt as it ends. They keep, even if the next level starts before they are logged.</summary>
sealed record LevelReport(int Level, (string Key, object Value)[] Figures)
{
    (string, object) Id => (Params.LevelId, Tracking.FormatLevel(Level));

    /// <summary>
    /// Call it before LevelTotal is raised or StartGame resets Tracking, since both are read here.
    /// </summary>
    public static LevelReport OfCurrentLevel() => new(
        GamePlay.CurrentLevel,
        [
            (Params.Duration, Tracking.TimePlay()),
            (Params.BoosterUse, Tracking.Booster),
            (Params.NumUnlock, Tracking.NumUnlock.ToDigits()),
            (Params.TotalNum, GamePlay.GetLevelPlay(GamePlay.CurrentLevel).ToDigits()),
        ]);

    public void LogWin()
    {
        LevelEvents.LogMap(TrackingData.GamePlay.LevelWin, [Id, .. Figures]);
        LogEnd("win");
        // The user property holds the level that comes next: winning level 7 sets "8".
        FirebaseManager.SetUser(Property.Level, (Level + 1).ToDigits());
    }

    public void LogLoss()
    {
        LevelEvents.LogMap(TrackingData.GamePlay.LevelLose, [Id, .. Figures]);
        LogEnd("lose");
    }

    public void LogReset() => LogEnd("reset");

    void LogEnd(string status) => LevelEvents.LogMap(TrackingData.GamePlay.LevelEnd, [Id, (Params.Status, status), .. Figures]);
}
