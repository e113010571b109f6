namespace Varnel;

/// <summary>
/// Hands out reusable clones of templates, with a pool for each group name and template. A template is a component or a
/// scene object, and its clones come and go as the same kind.
/// </summary>
public class PoolManager : GameFrameworkComponent
{
    readonly Dictionary<string, Dictionary<EngineObject, ObjectPool<EngineObject>>> groupTemplateLookup = [];
    readonly Dictionary<EngineObject, ObjectPool<EngineObject>> instanceLookup = [];
    readonly Dictionary<string, SceneObject> groupObjects = [];

    /// <summary>Hands out a clone, active and under its group's object.</summary>
    /// <param name="size">How many clones the pool starts with, if this call makes it.</param>
    public T Spawn<T>(string groupName, T template, int size = 1) where T : EngineObject
    {
        var group = GetOrCreateGroup(groupName);
        if (!IsGroupAndTemplateExist(groupName, template)) WarmPool(groupName, template, size);
        var pool = groupTemplateLookup[groupName][template];

        // A clone may have been destroyed with a parent that it was moved under. Its slot stays taken for good.
        var instance = pool.GetItem();
        while (!instance.IsAlive) instance = pool.GetItem();

        var clone = ObjectOf(instance)!;
        clone.SetActive(true);
        clone.Transform.SetParent(group.Transform);
        if (!instanceLookup.TryAdd(instance, pool))
            Logg.LogWarning($"This object pool already contains the item provided: {instance}");
        return (T)instance;
    }

    /// <summary>Like <see cref="Spawn"/>, but answers nothing instead of making a pool.</summary>
    public T? Get<T>(string groupName, T template) where T : EngineObject =>
        IsGroupAndTemplateExist(groupName, template) ? Spawn(groupName, template) : null;

    public void Preload(string groupName, EngineObject template, int size) => WarmPool(groupName, template, size);

    /// <summary>Makes a pool with some clones ready, which are active if the template is.</summary>
    /// <exception cref="InvalidOperationException">The pool exists.</exception>
    public void WarmPool<T>(string groupName, T template, int size) where T : EngineObject
    {
        if (IsGroupAndTemplateExist(groupName, template))
            throw new InvalidOperationException($"The pool of {template.Name} in group {groupName} has already been created.");

        var parent = GetOrCreateGroup(groupName).Transform;
        var pool = new ObjectPool<EngineObject>(() => InstantiateTemplate(template, parent), size) { Group = groupName };
        groupTemplateLookup.TryAdd(groupName, []);
        groupTemplateLookup[groupName].Add(template, pool);
    }

    /// <summary>
    /// Switches off and frees the very object that <see cref="Spawn"/> answered. It stays under its present parent.
    /// </summary>
    public void Despawn(EngineObject? instance)
    {
        DeactivateInstance(instance);
        if (instance is not null && instanceLookup.Remove(instance, out var pool)) pool.ReleaseItem(instance);
        else Logg.LogWarning($"This object pool does not contain the item provided: {instance}");
    }

    public void DespawnAllActive() => DespawnAll(_ => true);

    public void DespawnAllInGroup(string groupName) => DespawnAll(group => group == groupName);

    /// <summary>Destroys the group's object with the clones under it, and forgets its pools. Despawn its clones first.</summary>
    public void DestroyGroup(string groupName)
    {
        if (groupObjects.Remove(groupName, out var group)) group.Destroy();
        groupTemplateLookup.Remove(groupName);
    }

    public void DestroyAllGroups()
    {
        foreach (var groupName in groupObjects.Keys.ToArray()) DestroyGroup(groupName);
    }

    public SceneObject GetOrCreateGroup(string groupName) =>
        groupObjects.GetValueOrDefault(groupName) ?? (groupObjects[groupName] = SceneObject.AddChild(groupName));

    public bool IsGroupAndTemplateExist(string groupName, EngineObject template) =>
        groupTemplateLookup.TryGetValue(groupName, out var pools) && pools.ContainsKey(template);

    public void DeactivateInstance(EngineObject? instance) => ObjectOf(instance)?.SetActive(false);

    public T InstantiateTemplate<T>(T template, Transform parent) where T : EngineObject => (T)(EngineObject)(template switch
    {
        SceneObject whole => whole.Clone(parent),
        Component component => (EngineObject)component.Clone(parent),
        _ => throw new ArgumentException($"{template} is neither a scene object nor a component."),
    });

    static SceneObject? ObjectOf(EngineObject? instance) => instance as SceneObject ?? (instance as Component)?.SceneObject;

    // Over a copy, because switching an instance off may spawn or despawn others.
    void DespawnAll(Func<string, bool> isInGroup)
    {
        foreach (var (instance, pool) in instanceLookup.ToArray())
        {
            if (isInGroup(pool.Group)) Despawn(instance);
        }
    }
}
