/*
 * Answers questions from the pool's two tables: Pooled leads from a template to its queue of
 * waiting copies, Spawned from a copy in use to its template. Queries by name look at the children
 * of the pool's own object instead, and RemovePooledByName runs such a query from a delayed
 * routine.
 */
namespace Base;

public sealed partial class ObjectPool
{
    const float RemovalDelay = 0.05f;

    public static bool IsSpawned(SceneObject obj) => Spawned.ContainsKey(obj);

    public static int CountPooled(SceneObject template) => PooledOf(template).Count;

    public static int CountSpawned(SceneObject template) => SpawnedOf(template).Count();

    public static int CountAllPooled() => Pooled.Values.Sum(pool => pool.Count);

    /// <summary>Fills a list, which is cleared first unless it is to be appended to.</summary>
    public static List<SceneObject> GetPooled(SceneObject template, List<SceneObject>? list = null, bool appendList = false) =>
        Fill(list, appendList, PooledOf(template));

    /// <inheritdoc cref="GetPooled"/>
    public static List<SceneObject> GetSpawned(SceneObject template, List<SceneObject>? list = null, bool appendList = false) =>
        Fill(list, appendList, SpawnedOf(template));

    /// <summary>The pool's children whose names contain a text.</summary>
    public static List<SceneObject> GetPooledByName(string name)
    {
        try
        {
            return [.. Instance.Transform.Children.Select(child => child.SceneObject).Where(child => HasInName(child, name))];
        }
        catch (ArgumentException failure)
        {
            Log.Error($"GetPooledByName throw exception: {failure.Message}  {failure.StackTrace}");
            return [];
        }
    }

    /// <summary>In a moment, destroys the pooled objects and forgets the templates whose names contain a text.</summary>
    public static void RemovePooledByName(string name) => Instance.StartRoutine(RemoveSoon(name));

    internal static List<T> Fill<T>(List<T>? list, bool appendList, IEnumerable<T> items)
    {
        list ??= [];
        if (!appendList) list.Clear();
        // The items are copied, which lets RecycleAll take entries out of Spawned while it walks
        // the result.
        list.AddRange(items);
        return list;
    }

    /// <summary>
    /// A template without a pool gets a new, empty queue that is not stored, so this is for reading
    /// only.
    /// </summary>
    static Queue<SceneObject> PooledOf(SceneObject template) => Pooled.GetValueOrDefault(template) ?? [];

    /// <summary>
    /// The table is keyed by copy, so this walks all the copies in use, whatever their template.
    /// </summary>
    static IEnumerable<SceneObject> SpawnedOf(SceneObject template) =>
        Spawned.Where(entry => entry.Value == template).Select(entry => entry.Key);

    static bool HasInName(SceneObject obj, string text) => obj.Name.Contains(text, StringComparison.Ordinal);

    static IEnumerator<Wait> RemoveSoon(string name)
    {
        yield return Wait.Seconds(RemovalDelay);
        // A separate list, because unparenting below changes the children it was gathered from.
        var objects = GetPooledByName(name);
        foreach (var obj in objects)
        {
            obj.Transform.SetParent(null);
            obj.Destroy();
        }

        var templates = Pooled.Keys.Where(template => HasInName(template, name)).ToList();
        // Copies still in use keep their entry in Spawned; with the queue gone, Recycle destroys
        // them.
        foreach (var template in templates) Pooled.Remove(template);
        Log.Info($"--RemovePooledByName '{name}' realObj: {objects.Count}   poolObj: {templates.Count}");
    }
}
