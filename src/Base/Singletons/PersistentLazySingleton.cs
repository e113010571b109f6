namespace Base;

/// <summary>
/// A component that is made on first use and then survives scene loads; one that a scene brought goes with that scene. A
/// duplicate removes only itself from its object.
/// </summary>
public abstract class PersistentLazySingleton<T> : Component where T : PersistentLazySingleton<T>, new()
{
    static readonly LazyInstance<T> instance = new();

    /// <summary>Nothing once the instance was destroyed: it is never made twice.</summary>
    public static T? Instance => instance.GetOrMake();

    protected override void OnWake()
    {
        if (!instance.Claim((T)this)) DestroyComponent();
    }

    protected override void OnDestroy() => instance.Release((T)this);
}
