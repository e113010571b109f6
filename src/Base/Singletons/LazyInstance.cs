namespace Base;

/// <summary>What the two lazy singletons share: the first component of a run is the instance, and has no successor.</summary>
sealed class LazyInstance<T> where T : Component, new()
{
    readonly RunLocal<T?> instance = new();
    readonly RunLocal<bool> singletonDestroyed = new();

    public T? GetOrMake()
    {
        if (singletonDestroyed.Value)
        {
            Log.Warning("[Singleton] Singleton was already destroyed by quiting game. Returning null");
        }
        else if (instance.Value is null)
        {
            var host = new SceneObject(typeof(T).FullName!);
            host.KeepAcrossScenes();
            instance.Value = host.Add<T>();
        }

        return instance.Value;
    }

    public bool Claim(T claimant) => !singletonDestroyed.Value && (instance.Value ??= claimant) == claimant;

    public void Release(T destroyed)
    {
        if (destroyed == instance.Value) (instance.Value, singletonDestroyed.Value) = (null, true);
    }
}
