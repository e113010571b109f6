namespace Base;

/// <summary>A component that is made on first use and survives scene loads. A duplicate destroys its whole object.</summary>
public abstract class LazySingleton<T> : Component where T : LazySingleton<T>, new()
{
    static readonly LazyInstance<T> instance = new();

    /// <summary>Nothing once the instance was destroyed: it is never made twice.</summary>
    public static T? Instance => instance.GetOrMake();

    protected override void OnWake()
    {
        if (instance.Claim((T)this)) SceneObject.KeepAcrossScenes();
        else SceneObject.Destroy();
    }

    protected override void OnDestroy() => instance.Release((T)this);
}
