namespace Varnel;

/// <summary>Steps timers, once a frame or at every fixed step. Their actions may create and dispose timers freely.</summary>
public sealed class TimeManager : GameFrameworkComponent
{
    readonly List<Timer> frameTimers = [], fixedStepTimers = [], walk = [];

    /// <summary>A timer that ends after one duration, unless it is given more loops.</summary>
    public Timer Create(SceneObject owner, float duration, bool useFixedStep = false, Action? onDispose = null)
    {
        var timer = new Timer();
        timer.Begin(owner, duration, onDispose);
        (useFixedStep ? fixedStepTimers : frameTimers).Add(timer);
        return timer;
    }

    public Timer Create(Component owner, float duration, bool useFixedStep = false, Action? onDispose = null) =>
        Create(owner.SceneObject, duration, useFixedStep, onDispose);

    /// <summary>An endless timer that fires at every step.</summary>
    public Timer Create(SceneObject owner, bool useFixedStep = false) => Create(owner, 0, useFixedStep).Loops(Timer.Endless);

    public void PauseTimer(Timer timer) => timer.Pause();

    public void ResumeTimer(Timer timer) => timer.Resume();

    public void PauseAllTimers() => AllTimers().ForEach(PauseTimer);

    public void ResumeAllTimers() => AllTimers().ForEach(ResumeTimer);

    public void RemoveTimer(Timer timer)
    {
        if (frameTimers.Remove(timer) || fixedStepTimers.Remove(timer)) timer.Dispose();
    }

    public void ClearAllTimers()
    {
        AllTimers().ForEach(timer => timer.Dispose());
        frameTimers.Clear();
        fixedStepTimers.Clear();
    }

    /// <summary>Drops the timers that have run out or lost their owner, without running their exit actions.</summary>
    public void UpdateListTimer()
    {
        frameTimers.RemoveAll(IsOver);
        fixedStepTimers.RemoveAll(IsOver);

        static bool IsOver(Timer timer) => timer.count == 0 || !timer.HasOwner;
    }

    protected override void OnUpdate() => Step(frameTimers, static timer => timer.frameSeconds);

    protected override void OnFixedUpdate() => Step(fixedStepTimers, static timer => timer.fixedSeconds);

    List<Timer> AllTimers() => [.. frameTimers, .. fixedStepTimers];

    void Step(List<Timer> timers, Func<Timer, double> clock)
    {
        walk.AddRange(timers);
        for (var i = walk.Count - 1; i >= 0; i--)
        {
            if (timers.Contains(walk[i])) walk[i].Step(clock(walk[i]));
        }

        walk.Clear();
    }
}
