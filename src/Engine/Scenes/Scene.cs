namespace Engine;

/// <summary>A loaded set of root objects that come and go together.</summary>
public sealed class Scene
{
    internal Scene(int buildIndex, string name) => (BuildIndex, Name) = (buildIndex, name);

    public int BuildIndex { get; }
    public string Name { get; }

    /// <summary>False while it is being built and after it was unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}

public enum SceneLoadMode { Replace, Add }
