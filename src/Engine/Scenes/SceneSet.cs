namespace Engine;

sealed record ScenePlan(int BuildIndex, string Name, Action Build);

/// <summary>The state behind <see cref="Scenes"/>.</summary>
sealed class SceneSet
{
    readonly Queue<SceneOperation> operations = new();
    Scene? building;
    bool isSwitching;

    public SceneSet() => Loaded.Add(Active);

    public List<ScenePlan> Plans { get; } = [];
    public List<Scene> Loaded { get; } = [];
    public Scene Survivors { get; } = new(-1, "Survivors") { IsLoaded = true };

    /// <summary>Before the first load this is an empty scene, so that objects always have somewhere to be.</summary>
    public Scene Active { get; set; } = new(-1, "Untitled") { IsLoaded = true };

    public Scene Receiving => building ?? Active;

    public void Load(ScenePlan? plan, SceneLoadMode mode)
    {
        if (plan is null) return;
        if (Run.Current.IsInFrame || isSwitching) Queue(() => Build(plan, mode), SceneOperation.Prepared);
        else Build(plan, mode);
    }

    public SceneOperation? LoadAsync(ScenePlan? plan, SceneLoadMode mode) =>
        plan is null ? null : Queue(() => Build(plan, mode), 0);

    public SceneOperation UnloadAsync(Scene scene) => Queue(() => Unload(scene), 0);

    /// <summary>Operations finish one after the other, in the order they were asked for.</summary>
    public void Step()
    {
        for (var left = operations.Count; left > 0; left--)
        {
            var operation = operations.Peek();
            operation.Advance();
            if (!operation.IsDone) return;
            operations.Dequeue();
        }
    }

    public void DestroyEverything()
    {
        foreach (var scene in Loaded.Append(Survivors).ToArray()) Unload(scene);
    }

    SceneOperation Queue(Action finish, float progress)
    {
        var operation = new SceneOperation(finish, progress);
        operations.Enqueue(operation);
        return operation;
    }

    void Build(ScenePlan plan, SceneLoadMode mode)
    {
        var scene = new Scene(plan.BuildIndex, plan.Name);
        isSwitching = true;
        if (mode == SceneLoadMode.Replace)
        {
            foreach (var old in Loaded.ToArray()) Unload(old);
            Active = scene;
        }

        Loaded.Add(scene);
        building = scene;
        Log.Guard(plan.Build);
        building = null;
        scene.IsLoaded = true;
        Wake(scene);
        isSwitching = false;
    }

    // What the builder kept across scenes has left the scene already, and wakes with it all the same.
    void Wake(Scene scene)
    {
        var lifecycle = Run.Current.Lifecycle;
        var mark = lifecycle.Unsettled.Count;
        foreach (var root in Survivors.RootList.Concat(scene.RootList)) root.CollectChanges(lifecycle.Unsettled);
        lifecycle.SettleFrom(mark);
    }

    void Unload(Scene scene)
    {
        // Objects that a dying component makes join an unloaded scene, so they never wake and die in their turn.
        scene.IsLoaded = false;
        while (scene.RootList.Count > 0) scene.RootList[0].DestroyNow();
        Loaded.Remove(scene);
        if (Active == scene && Loaded.Count > 0) Active = Loaded[0];
    }
}
