namespace Engine;

/// <summary>Delivers the components' callbacks, in the order in which the components began to run.</summary>
sealed class Lifecycle
{
    // A component that stops running leaves a hole, so that the list can change while it is walked.
    readonly List<Component?> running = [];
    readonly Queue<Component> newcomers = new();
    readonly Queue<EngineObject> doomed = new();
    bool hasHoles;

    /// <summary>Components whose object's activity changed. Used as a stack, since their callbacks change more.</summary>
    public List<Component> Unsettled { get; } = [];

    public void SettleFrom(int mark)
    {
        for (var i = mark; i < Unsettled.Count; i++) Unsettled[i].Settle();
        Unsettled.RemoveRange(mark, Unsettled.Count - mark);
    }

    public void Track(Component component)
    {
        if (!component.IsRunning)
        {
            running[component.UpdateSlot] = null;
            hasHoles = true;
            return;
        }

        component.UpdateSlot = running.Count;
        running.Add(component);
        if (!component.HasStarted) newcomers.Enqueue(component);
    }

    public void StartNewcomers()
    {
        while (newcomers.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsRunning || component.IsDoomed) continue;
            component.HasStarted = true;
            component.Call(Callback.Start);
        }
    }

    /// <summary>Calls every started component once; one that begins to run meanwhile waits for the next round.</summary>
    public void Tick(Callback callback)
    {
        StartNewcomers();
        CloseHoles();
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { HasStarted: true } component) component.Call(callback);
        }
    }

    public void Broadcast(Callback callback)
    {
        foreach (var component in running.ToArray())
        {
            if (component is { IsRunning: true }) component.Call(callback);
        }
    }

    public void Doom(EngineObject target) => doomed.Enqueue(target);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var target))
        {
            (target as SceneObject)?.DestroyNow();
            (target as Component)?.DestroyNow();
        }
    }

    void CloseHoles()
    {
        if (!hasHoles) return;
        hasHoles = false;
        running.RemoveAll(static component => component is null);
        for (var i = 0; i < running.Count; i++) running[i]!.UpdateSlot = i;
    }
}
