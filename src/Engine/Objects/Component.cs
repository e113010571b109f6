namespace Engine;

/// <summary>
/// A piece of behaviour on a scene object. It wakes once, when its object is first active, and starts before its first
/// update. An exception in a callback is logged and ends only that callback.
/// </summary>
public abstract class Component : EngineObject
{
    bool enabled = true;
    bool isDoomed;
    bool wasNotifiedOfDestruction;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public RectTransform RectTransform => SceneObject.RectTransform;

    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (SceneObject is not null) Settle();
        }
    }

    /// <summary>Enabled, on an object that is active in its scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsAwake { get; private set; }
    internal bool HasStarted { get; set; }
    internal int UpdateSlot { get; set; }
    internal bool IsDoomed => isDoomed || SceneObject.IsDoomed;

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>
    /// Runs a routine up to its first wait. It stops when this component's object is switched off or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Run.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => Run.Current.Routines.StopAll(this);

    /// <summary>Calls an action after a delay in game time, unless this component stops running first.</summary>
    public void CallLater(Action action, float delay) => Run.Current.Calls.Add(this, action, delay);

    /// <summary>Cancels the pending calls of one method, or all of this component's.</summary>
    public void CancelCalls(Action? action = null) => Run.Current.Calls.Cancel(this, action);

    public bool IsCallPending(Action action) => Run.Current.Calls.IsPending(this, action);

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void DestroyComponent()
    {
        if (isDoomed || !IsAlive) return;
        isDoomed = true;
        Run.Current.Lifecycle.Doom(this);
    }

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only for a component that woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The application goes to the background (true) or returns (false).</summary>
    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    /// <summary>Lets the engine's own components join and leave their rosters, whatever a subclass overrides.</summary>
    private protected virtual void OnRunningChanged() { }

    /// <summary>Catches up with the object's activity. Callbacks may change that again, so every step asks anew.</summary>
    internal void Settle()
    {
        if (this is Transform || !IsAlive) return;
        if (SceneObject.IsActiveInScene && !IsAwake)
        {
            IsAwake = true;
            Call(Callback.Wake);
        }

        if (IsAwake && !SceneObject.IsActiveInScene) StopAllRoutines();
        if (IsRunning == (enabled && SceneObject.IsActiveInScene && !wasNotifiedOfDestruction)) return;
        IsRunning = !IsRunning;
        if (!IsRunning) CancelCalls();
        Run.Current.Lifecycle.Track(this);
        OnRunningChanged();
        Call(IsRunning ? Callback.Enable : Callback.Disable);
    }

    internal void NotifyDestroyed()
    {
        if (!IsAwake || wasNotifiedOfDestruction) return;
        wasNotifiedOfDestruction = true;
        Call(Callback.Destroy);
    }

    internal void DestroyNow()
    {
        if (!IsAlive) return;
        Enabled = false;
        NotifyDestroyed();
        StopAllRoutines();
        IsAlive = false;
        SceneObject.Detach(this);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Wake: OnWake(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.FixedUpdate: OnFixedUpdate(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause or Callback.Resume: OnPause(callback == Callback.Pause); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

enum Callback { Wake, Enable, Start, FixedUpdate, Update, LateUpdate, Disable, Destroy, Pause, Resume, Quit }
