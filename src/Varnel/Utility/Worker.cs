namespace Varnel;

/// <summary>Repeats a unit of work on a thread of its own until it is stopped, or a step fails.</summary>
public abstract class Worker
{
    readonly Lock stopLock = new(), progressLock = new();
    bool stopping, stopped;
    float progress;

    /// <summary>Raised on the worker's thread.</summary>
    public event Action? OnStopped;

    public bool Stopping
    {
        get { lock (stopLock) return stopping; }
    }

    public bool Stopped
    {
        get { lock (stopLock) return stopped; }
    }

    public float Progress
    {
        get { lock (progressLock) return progress; }
        set { lock (progressLock) progress = value; }
    }

    /// <summary>The thread never keeps a closing application alive.</summary>
    public virtual void StartWorker() => new Thread(Work) { IsBackground = true, Name = GetType().Name }.Start();

    /// <summary>Ends the loop after the unit that is under way.</summary>
    public void Stop()
    {
        lock (stopLock) stopping = true;
    }

    protected abstract void DoWork();

    /// <summary>Runs once, before the first unit.</summary>
    protected abstract void PrepareWork();

    protected virtual void SetStopped()
    {
        lock (stopLock) stopped = true;
        OnStopped?.Invoke();
    }

    // An exception that left the thread would end the whole process.
    void Work()
    {
        Log.Guard(Loop);
        Log.Guard(SetStopped);
    }

    void Loop()
    {
        PrepareWork();
        while (!Stopping) DoWork();
    }
}
