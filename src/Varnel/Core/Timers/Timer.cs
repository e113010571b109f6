namespace Varnel;

/// <summary>
/// A countdown that fires a number of times, for as long as its owner lives. <see cref="TimeManager"/> steps it.
/// </summary>
public sealed class Timer
{
    /// <summary>A count that never comes down to 0.</summary>
    public const int Endless = -1;

    /// <summary>The fires that are left.</summary>
    public int count;

    /// <summary>Measures real time instead of game time.</summary>
    public bool unscale;

    public bool isPaused;

    /// <summary>The clock reading after which it fires next.</summary>
    public double interval;

    /// <summary>The seconds between fires.</summary>
    public float duration;

    public double pausedTime;
    public SceneObject? owner;
    public Action? OnTick, OnExit, OnPause, OnResume;

    public double frameSeconds => unscale ? Time.RealNow : Time.Now;
    public double fixedSeconds => unscale ? Time.FixedRealNow : Time.FixedNow;

    internal bool HasOwner => owner is { IsAlive: true };

    public void Begin(SceneObject owner, float duration, Action? onExit)
    {
        Begin(owner, duration);
        OnExit = onExit;
    }

    public void Begin(SceneObject owner, float duration)
    {
        (this.owner, count, unscale, isPaused) = (owner, 1, false, false);
        Set(duration);
    }

    public Timer Loops(int count)
    {
        this.count = count;
        return this;
    }

    public Timer Call(Action onTick)
    {
        OnTick = onTick;
        return this;
    }

    /// <summary>Starts the countdown anew.</summary>
    public Timer Set(float duration)
    {
        this.duration = duration;
        interval = frameSeconds + duration;
        return this;
    }

    /// <summary>Postpones the next fire.</summary>
    public Timer Add(float interval)
    {
        this.interval += interval;
        return this;
    }

    public Timer Unscale(bool unScale = true)
    {
        unscale = unScale;
        return Set(duration);
    }

    public void Pause()
    {
        if (isPaused) return;
        OnPause?.Invoke();
        (isPaused, pausedTime) = (true, frameSeconds);
    }

    public void Resume()
    {
        if (!isPaused) return;
        OnResume?.Invoke();
        isPaused = false;
        interval += frameSeconds - pausedTime;
    }

    public void Dispose()
    {
        // The exit action may dispose this very timer again, so it is taken off first.
        var exit = OnExit;
        (owner, OnTick, OnExit) = (null, null, null);
        Log.Guard(exit);
        Main.Time?.UpdateListTimer();
    }

    internal void Step(double now)
    {
        if (!HasOwner)
        {
            Dispose();
            return;
        }

        if (isPaused || now <= interval) return;
        count--;
        interval = now + duration;
        Log.Guard(OnTick);
        if (count != 0) return;
        Log.Info("Timer disposed.");
        Dispose();
    }
}
