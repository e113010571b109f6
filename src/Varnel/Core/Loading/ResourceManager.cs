/*
 * Keeps loaded resources in a cache with a count of their users, and keeps opened asset bundles in
 * a second cache. Load, and through it Spawn, raises the count of a path, and Unload lowers it and
 * frees the resource at zero. Assets read from a bundle enter the same resource cache under a
 * joined path, so Load and Unload work on them as well. ClearCache frees everything at once.
 */
namespace Varnel;

/// <summary>Caches resources by path and releases each when it was unloaded as often as it was loaded.</summary>
public sealed class ResourceManager : GameFrameworkComponent
{
    readonly Dictionary<string, EngineObject> _resourceCache = [];
    /// <summary>
    /// Has the same keys as the resource cache: both are written in Cache and emptied together,
    /// which is why Load and Unload index it without a check.
    /// </summary>
    readonly Dictionary<string, int> _referenceCount = [];
    readonly Dictionary<string, AssetBundle> _assetBundleCache = [];

    /// <exception cref="InvalidCastException">The path is cached as another type.</exception>
    public T? Load<T>(string path) where T : EngineObject
    {
        if (_resourceCache.TryGetValue(path, out var cached))
        {
            // The cast comes before the count goes up, so a request for the wrong type throws and
            // leaves the count as it was.
            var known = (T)cached;
            _referenceCount[path]++;
            return known;
        }

        var resource = Resources.Load<T>(path);
        // A miss is not cached, so the next call for this path looks it up again.
        if (resource is null) Logg.LogError("Resource not found at path: " + path);
        else Cache(path, resource);
        return resource;
    }

    /// <summary>Loads a resource and answers a clone of it.</summary>
    public T? Spawn<T>(string path) where T : EngineObject
    {
        // Every call goes through Load and so adds one to the template's count, which takes a
        // matching Unload of the path; the clone itself is not tracked here.
        EngineObject? clone = Load<T>(path) switch
        {
            SceneObject template => template.Clone(),
            Component part => part.Clone(),
            Asset asset => asset.CloneAsset(),
            _ => null,
        };
        if (clone is null) Logg.LogError("Failed to spawn resource at path: " + path);
        return (T?)clone;
    }

    public bool PathExists(string path) => Resources.Exists(path);

    public void Unload(string path)
    {
        // The count is lowered only when the path is cached. After two loads the first call takes
        // it from 2 to 1 and returns, and the second takes it to 0 and goes on to release the
        // resource.
        if (!_resourceCache.TryGetValue(path, out var resource) || --_referenceCount[path] > 0) return;
        Resources.Unload(resource);
        _resourceCache.Remove(path);
        _referenceCount.Remove(path);
    }

    /// <summary>A routine for the caller to run. The asset is cached under "bundlePath/assetName".</summary>
    public IEnumerator<Wait> LoadAssetFromBundle<T>(string bundlePath, string assetName, Action<T?>? onLoaded)
        where T : EngineObject
    {
        if (!_assetBundleCache.ContainsKey(bundlePath))
        {
            var opening = AssetBundle.LoadFromFileAsync(bundlePath);
            yield return Wait.Until(() => opening.IsCompleted);
            // Another routine may have opened the same bundle during the wait, so TryAdd keeps the
            // entry that is already there instead of throwing.
            if (opening.Result is { } opened) _assetBundleCache.TryAdd(bundlePath, opened);
        }

        if (!_assetBundleCache.TryGetValue(bundlePath, out var bundle))
        {
            Logg.LogError("Failed to load AssetBundle from path: " + bundlePath);
            onLoaded?.Invoke(null);
            yield break;
        }

        var reading = bundle.LoadAssetAsync<T>(assetName);
        yield return Wait.Until(() => reading.IsCompleted);
        if (reading.Result is { } asset) Cache($"{bundlePath}/{assetName}", asset);
        onLoaded?.Invoke(reading.Result);
    }

    public void UnloadAssetBundle(string bundlePath, bool unloadAllLoadedObjects)
    {
        if (_assetBundleCache.Remove(bundlePath, out var bundle)) bundle.Unload(unloadAllLoadedObjects);
    }

    /// <summary>
    /// Ignores the reference counts, so resources that still have users are released too.
    /// </summary>
    public void ClearCache()
    {
        foreach (var resource in _resourceCache.Values) Resources.Unload(resource);
        foreach (var bundle in _assetBundleCache.Values) bundle.Unload(unloadAllLoadedObjects: true);
        _resourceCache.Clear();
        _referenceCount.Clear();
        _assetBundleCache.Clear();
    }

    void Cache(string path, EngineObject resource) => (_resourceCache[path], _referenceCount[path]) = (resource, 1);
}
