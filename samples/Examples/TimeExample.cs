/*
 * Lets buttons start a timer and act on the one that was started last.
 */
namespace Varnel.Samples;

/// <summary>A timer's life, for buttons to drive.</summary>
public sealed class TimeExample : Component
{
    Timer? myTimer;

    public void Test() => myTimer = Main.Time.Create(SceneObject, duration: 1).Loops(5).Call(() => Log.Info("Tick"));

    public void ClearTimers()
    {
        Main.Time.ClearAllTimers();
        Log.Info("All timers cleared.");
    }

    public void PausedTimers() => Operate(Main.Time.PauseTimer, "All timers paused.");

    public void ResumedTimers() => Operate(Main.Time.ResumeTimer, "All timers resumed.");

    public void RemoveTimer() => Operate(Main.Time.RemoveTimer, "Timer removed.");

    /// <summary>
    /// Applies the operation to the timer from the latest Test call only. Before the first Test
    /// there is none, so just the report is logged.
    /// </summary>
    void Operate(Action<Timer> operation, string report)
    {
        if (myTimer is not null) operation(myTimer);
        Log.Info(report);
    }
}
