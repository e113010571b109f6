namespace Base;

/// <summary>
/// Runs work posted from any thread on the main thread, in posting order, during its next update. The dispatcher is made on
/// first need, which must be on the main thread.
/// </summary>
public sealed class MainThreadDispatcher : Component
{
    const string TemplatePath = nameof(MainThreadDispatcher);

    static readonly RunInstance<MainThreadDispatcher> instance = new();
    static readonly RunLocal<Queue<IEnumerator<Wait>>> posted = new(() => new());

    /// <summary>Whether there is a dispatcher, after trying to make one.</summary>
    public static bool IsExist
    {
        get
        {
            if (instance.Value is null) Log.Guard(Create);
            return instance.Value is not null;
        }
    }

    /// <exception cref="InvalidOperationException">There is no dispatcher and none can be made.</exception>
    public static void Enqueue(IEnumerator<Wait>? routine)
    {
        if (!IsExist)
        {
            throw new InvalidOperationException(
                $"The {TemplatePath} scene object is missing. Add its template from the base kit's resources to the scene.");
        }

        if (routine is null) return;
        var queue = posted.Value;
        lock (queue) queue.Enqueue(routine);
    }

    /// <inheritdoc cref="Enqueue(IEnumerator{Wait})"/>
    public static void Enqueue(Action? action) => Enqueue(action is null ? null : ActionWrapper(action));

    public static IEnumerator<Wait> ActionWrapper(Action action)
    {
        action();
        yield return Wait.NextFrame;
    }

    protected override void OnWake() => instance.Claim(this);

    // The lock is held throughout: what a step posts runs in this drain, and other threads cannot keep it going for ever.
    protected override void OnUpdate()
    {
        var queue = posted.Value;
        lock (queue)
        {
            while (queue.TryDequeue(out var routine)) StartRoutine(routine);
        }
    }

    static void Create()
    {
        if (!Resources.Exists(TemplatePath))
            Resources.Register(TemplatePath, () => SceneObject.Template(TemplatePath).Add<MainThreadDispatcher>());
        instance.Value = Resources.Load<MainThreadDispatcher>(TemplatePath)?.Clone();
    }
}
