namespace Varnel;

/// <summary>A data asset with one shared instance: the resource named after its type, or else an empty one.</summary>
public abstract class SingletonDataAsset<T> : DataAsset where T : DataAsset, new()
{
    static readonly RunLocal<T?> instance = new();

    public static T Instance => instance.Value is { IsAlive: true } cached ? cached : GetInstance(typeof(T).Name);

    /// <summary>Makes the resource of that name the shared instance. The stand-in for a missing one is not stored.</summary>
    public static T GetInstance(string name)
    {
        var asset = Resources.Load<T>(name);
        if (asset is null) Log.Info($"Creating {name} at content/{name}.json");
        return instance.Value = asset ?? new T { Name = name };
    }
}
