using System.Text.Json;

namespace Engine;

/// <summary>
/// Things loaded by path: what scene code registered, then the content folder's sprites (by name), sounds
/// ("sounds/id"), font ("fonts/main") and data assets (a JSON file, without its extension).
/// </summary>
public static class Resources
{
    static readonly RunLocal<Dictionary<string, Entry>> entries = new(() => []);
    static readonly RunLocal<ContentLibrary> library = new(() => ContentLibrary.At(Run.Current.Options.ContentPath));

    /// <summary>Puts a template or an asset at a path, in place of whatever was there. It is made on its first load.</summary>
    public static void Register(string path, Func<EngineObject> make) => entries.Value[path] = new Entry(make);

    /// <summary>
    /// The resource at a path, or nothing. A template can be asked for as its object or as one of its components.
    /// </summary>
    public static T? Load<T>(string path) where T : class
    {
        if (entries.Value.TryGetValue(path, out var entry)) return As<T>(entry.Resource);
        return As<T>(library.Value.Find(path) ?? LoadDataAsset<T>(path));
    }

    /// <summary>For content that ships with the game, whose absence is a fault of the build.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at '{path}'.");

    /// <summary>The sprites "path/0", "path/1" and so on.</summary>
    public static Sprite[] LoadFrames(string path) =>
        [.. Enumerable.Range(0, int.MaxValue).Select(i => Load<Sprite>($"{path}/{i}")).TakeWhile(frame => frame is not null)!];

    /// <summary>Every registered resource of a type whose path begins with a prefix.</summary>
    public static T[] LoadAll<T>(string prefix = "") where T : class =>
    [
        .. entries.Value.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).ToArray()
            .Select(Load<T>).OfType<T>(),
    ];

    public static bool Exists(string path) =>
        entries.Value.ContainsKey(path) || library.Value.Find(path) is not null
        || File.Exists(library.Value.FileOf(path, ".json"));

    /// <summary>Forgets a registered resource's loaded form; its next load makes it anew.</summary>
    public static void Unload(object resource)
    {
        var loaded = resource is Component component ? component.SceneObject : resource;
        foreach (var entry in entries.Value.Values) entry.Forget(loaded);
    }

    /// <summary>Reads the content folder's "path.json" as a plain record.</summary>
    /// <exception cref="InvalidDataException">The file is missing or not such a record; the message says why.</exception>
    public static T ReadJson<T>(string path) where T : class
    {
        var file = library.Value.FileOf(path, ".json");
        try
        {
            var text = File.ReadAllText(file ?? throw new FileNotFoundException());
            return Json.Read<T>(text) ?? throw new JsonException("It is empty.");
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsFileFailure(failure))
        {
            throw new InvalidDataException($"Could not read {file ?? path}: {failure.Message}", failure);
        }
    }

    static T? As<T>(EngineObject? resource) where T : class =>
        resource as T ?? (resource as SceneObject)?.Get<T>() ?? (resource is Component part ? As<T>(part.SceneObject) : null);

    static DataAsset? LoadDataAsset<T>(string path) where T : class
    {
        if (!typeof(T).IsSubclassOf(typeof(DataAsset)) || !Exists(path)) return null;
        try
        {
            var asset = (DataAsset)(object)ReadJson<T>(path);
            asset.Name = Path.GetFileName(path);
            Register(path, () => asset);
            return asset;
        }
        catch (InvalidDataException failure)
        {
            Log.Error(failure.Message);
            return null;
        }
    }

    sealed class Entry(Func<EngineObject> make)
    {
        EngineObject? resource;

        public EngineObject Resource => resource ??= make();

        public void Forget(object loaded)
        {
            if (loaded == resource || loaded == (resource as Component)?.SceneObject) resource = null;
        }
    }
}
