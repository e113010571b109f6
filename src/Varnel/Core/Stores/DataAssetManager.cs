namespace Varnel;

/// <summary>Finds data assets by their type. All registries share one list.</summary>
public sealed class DataAssetManager
{
    static readonly RunLocal<List<ScriptableID>> assets = new(() => []);

    public int Count => assets.Value.Count;

    /// <summary>Appends every data asset of the resources, also those that are listed already.</summary>
    public static void LoadScriptableIDs() => assets.Value.AddRange(Resources.LoadAll<ScriptableID>());

    public T? Get<T>() where T : ScriptableID => assets.Value.OfType<T>().FirstOrDefault();
}
