namespace Engine;

/// <summary>A node of a scene: a name, a transform and the components that give it looks and behaviour.</summary>
public sealed partial class SceneObject : EngineObject
{
    readonly List<Component> components = [];
    Scene? rootScene;
    bool isBeingDestroyed;

    /// <summary>
    /// Makes an object under a parent, or as a root of the active scene. The child of a rectangle is a rectangle.
    /// </summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, parent is RectTransform ? new RectTransform() : new Transform(), parent, isTemplate: false) { }

    internal SceneObject(string name, Transform transform, Transform? parent, bool isTemplate)
    {
        Name = name;
        Transform = Attach(transform);
        if (parent is not null) transform.Link(parent);
        else if (!isTemplate) SetRootScene(Run.Current.Scenes.Receiving);
        IsActiveInScene = ShouldBeActive;
    }

    public override string Name { get; set; }
    public Transform Transform { get; }

    /// <summary>The transform of an interface object.</summary>
    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>See <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The object and all its ancestors are switched on, in a loaded scene.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>The scene it belongs to; a template belongs to none.</summary>
    public Scene? Scene => Transform.Parent is { } parent ? parent.SceneObject.Scene : rootScene;

    internal bool IsDoomed { get; private set; }

    bool ShouldBeActive =>
        IsActive && !isBeingDestroyed && (Transform.Parent?.SceneObject.IsActiveInScene ?? rootScene is { IsLoaded: true });

    /// <summary>Makes an interface object, whatever its parent is.</summary>
    public static SceneObject CreateRect(string name, Transform? parent = null) => new(name, new RectTransform(), parent, false);

    /// <summary>Makes the root of a template: it belongs to no scene and never wakes, but its clones do.</summary>
    public static SceneObject Template(string name) => new(name, new Transform(), null, isTemplate: true);

    public static SceneObject RectTemplate(string name) => new(name, new RectTransform(), null, isTemplate: true);

    public SceneObject AddChild(string name) => new(name, Transform);

    public void SetActive(bool isActive)
    {
        if (isActive == IsActive) return;
        IsActive = isActive;
        RefreshActivity();
    }

    /// <summary>Lets this object's hierarchy outlive every scene load.</summary>
    public void KeepAcrossScenes()
    {
        if (Scene is not null) Transform.Root.SceneObject.SetRootScene(Run.Current.Scenes.Survivors);
    }

    /// <summary>Destroys the object and all below it at the end of the frame, or after a delay in game time.</summary>
    public void Destroy(float delay = 0)
    {
        if (!IsAlive || IsDoomed) return;
        if (delay > 0)
        {
            Run.Current.Calls.Add(this, () => Destroy(), delay);
            return;
        }

        IsDoomed = true;
        Run.Current.Lifecycle.Doom(this);
    }

    internal void DestroyNow()
    {
        // A destroyed object may have been given a parent again, which must still be able to shed it.
        if (IsAlive) EndComponentsAndChildren();
        Transform.Link(null);
        SetRootScene(null);
    }

    internal void SetRootScene(Scene? scene)
    {
        rootScene?.RootList.Remove(this);
        rootScene = scene;
        scene?.RootList.Add(this);
    }

    /// <summary>Settles the whole subtree's activity first, so that each callback sees its neighbours as they will be.</summary>
    internal void RefreshActivity()
    {
        var lifecycle = Run.Current.Lifecycle;
        var mark = lifecycle.Unsettled.Count;
        CollectChanges(lifecycle.Unsettled);
        lifecycle.SettleFrom(mark);
    }

    internal void CollectChanges(List<Component> changed)
    {
        if (IsActiveInScene == ShouldBeActive) return;
        IsActiveInScene = !IsActiveInScene;
        changed.AddRange(components);
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).SceneObject.CollectChanges(changed);
    }

    void EndComponentsAndChildren()
    {
        IsDoomed = isBeingDestroyed = true;
        SetActive(false);
        for (var i = 0; i < components.Count; i++) components[i].NotifyDestroyed();
        while (Transform.ChildCount > 0) Transform.GetChild(0).SceneObject.DestroyNow();
        foreach (var component in components) component.IsAlive = false;
        IsAlive = false;
    }
}
