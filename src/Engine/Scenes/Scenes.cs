namespace Engine;

/// <summary>The scenes of the build and those that are loaded. A scene is a function that makes its objects.</summary>
public static class Scenes
{
    static SceneSet Set => Run.Current.Scenes;

    public static IReadOnlyList<Scene> Loaded => Set.Loaded;

    /// <summary>The scene that receives new root objects.</summary>
    public static Scene Active
    {
        get => Set.Active;
        set => Set.Active = value.IsLoaded ? value : throw new ArgumentException($"{value.Name} is not loaded.");
    }

    /// <summary>Every root object, the survivors of scene loads first.</summary>
    public static IEnumerable<SceneObject> Roots => Loaded.Prepend(Set.Survivors).SelectMany(scene => scene.Roots);

    /// <summary>Adds a scene to the build. Nothing that <paramref name="build"/> makes wakes before it has returned.</summary>
    public static void Register(int buildIndex, string name, Action build) =>
        Set.Plans.Add(new ScenePlan(buildIndex, name, build));

    public static bool IsInBuild(string name) => Set.Plans.Exists(plan => plan.Name == name);

    public static Scene? GetLoaded(int buildIndex) => Set.Loaded.Find(scene => scene.BuildIndex == buildIndex);

    public static Scene? GetLoaded(string name) => Set.Loaded.Find(scene => scene.Name == name);

    /// <summary>Loads a scene at the end of this frame; between frames, at once.</summary>
    public static void Load(int buildIndex, SceneLoadMode mode = SceneLoadMode.Replace) => Set.Load(PlanOf(buildIndex), mode);

    public static void Load(string name, SceneLoadMode mode = SceneLoadMode.Replace) => Set.Load(PlanOf(name), mode);

    /// <summary>Loads a scene over the next frames. Answers nothing when the build has no such scene.</summary>
    public static SceneOperation? LoadAsync(int buildIndex, SceneLoadMode mode = SceneLoadMode.Replace) =>
        Set.LoadAsync(PlanOf(buildIndex), mode);

    public static SceneOperation? LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Replace) =>
        Set.LoadAsync(PlanOf(name), mode);

    /// <summary>Answers nothing when the scene is not loaded, or is the only one.</summary>
    public static SceneOperation? UnloadAsync(string name) =>
        GetLoaded(name) is { } scene && Loaded.Count > 1 ? Set.UnloadAsync(scene) : null;

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        Roots.SelectMany(root => root.Subtree(includeInactive: false)).FirstOrDefault(member => member.Name == name);

    public static T? FindFirst<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive));

    static ScenePlan? PlanOf(int buildIndex) =>
        Set.Plans.Find(plan => plan.BuildIndex == buildIndex) ?? Missing($"number {buildIndex}");

    static ScenePlan? PlanOf(string name) => Set.Plans.Find(plan => plan.Name == name) ?? Missing($"'{name}'");

    static ScenePlan? Missing(string scene)
    {
        Log.Error($"The build has no scene {scene}.");
        return null;
    }
}
