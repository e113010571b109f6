namespace Base;

/// <summary>Keeps inactive copies of templates for reuse, first in, first out. The pool is made on first use.</summary>
public sealed partial class ObjectPool : Component
{
    static readonly RunInstance<ObjectPool> instance = new();

    public StartupPoolMode startupPoolMode;
    public List<StartupPool> startupPools = [];

    [NonSerialized] readonly Dictionary<SceneObject, Queue<SceneObject>> pooledByTemplate = [];
    [NonSerialized] readonly Dictionary<SceneObject, SceneObject> templateOfSpawned = [];
    bool hasBuiltStartupPools;

    public enum StartupPoolMode { OnWake = 0, OnStart = 1, CallManually = 2 }

    static ObjectPool Instance =>
        instance.Value ??= Scenes.FindFirst<ObjectPool>() ?? new SceneObject(nameof(ObjectPool)).Add<ObjectPool>();

    static Dictionary<SceneObject, Queue<SceneObject>> Pooled => Instance.pooledByTemplate;
    static Dictionary<SceneObject, SceneObject> Spawned => Instance.templateOfSpawned;

    public static void CreateStartupPools()
    {
        if (Instance.hasBuiltStartupPools) return;
        Instance.hasBuiltStartupPools = true;
        foreach (var pool in Instance.startupPools) CreatePool(pool.template, pool.size);
    }

    /// <summary>Does nothing for a template that already has a pool.</summary>
    public static void CreatePool(SceneObject? template, int initialPoolSize)
    {
        if (template is null || !Pooled.TryAdd(template, new())) return;

        // Copies of an inactive template do not wake before they are first spawned.
        var wasActive = template.IsActive;
        if (initialPoolSize > 0) template.SetActive(false);
        for (var i = 0; i < initialPoolSize; i++) Pooled[template].Enqueue(template.Clone(Instance.Transform));
        template.SetActive(wasActive);
    }

    /// <summary>An active copy with a local pose. Without a pool for the template, nothing keeps track of it.</summary>
    public static SceneObject Spawn(
        SceneObject template, Transform? parent = null, Vector3 position = default, Quaternion? rotation = null)
    {
        var pool = Pooled.GetValueOrDefault(template);
        var copy = TakeLiving(pool) ?? template.Clone(parent);
        copy.Transform.SetParent(parent, keepWorldPose: false);
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (position, rotation ?? Quaternion.Identity);
        if (pool is not null)
        {
            copy.Transform.LocalScale = Vector3.One;
            Spawned[copy] = template;
        }

        copy.SetActive(true);
        return copy;
    }

    public static SceneObject Spawn(SceneObject template, Vector3 position, Quaternion? rotation = null) =>
        Spawn(template, null, position, rotation);

    /// <summary>Returns a spawned object to its pool. One that has no pool, or no longer has one, is destroyed.</summary>
    public static void Recycle(SceneObject obj)
    {
        var pool = Spawned.Remove(obj, out var template) ? Pooled.GetValueOrDefault(template) : null;
        if (!obj.IsAlive) return;
        obj.Transform.SetParent(Instance.Transform);
        if (pool is null)
        {
            obj.Destroy();
            return;
        }

        pool.Enqueue(obj);
        obj.SetActive(false);
    }

    public static void RecycleAll(SceneObject template) => GetSpawned(template).ForEach(Recycle);

    public static void RecycleAll() => Spawned.Keys.ToList().ForEach(Recycle);

    protected override void OnWake()
    {
        instance.Value = this;
        if (startupPoolMode == StartupPoolMode.OnWake) CreateStartupPools();
    }

    protected override void OnStart()
    {
        if (startupPoolMode == StartupPoolMode.OnStart) CreateStartupPools();
    }

    static SceneObject? TakeLiving(Queue<SceneObject>? pool)
    {
        while (pool is not null && pool.TryDequeue(out var next))
        {
            if (next.IsAlive) return next;
        }

        return null;
    }

    [Serializable]
    public sealed class StartupPool
    {
        public int size;
        public SceneObject? template;
    }
}
