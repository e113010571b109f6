namespace Engine;

/// <summary>
/// Copies a subtree, usually a template. A clone keeps the original's name, local pose and own switch, and wakes at once
/// when that makes it active. See <see cref="FieldCopier"/> for what becomes of its components' fields.
/// </summary>
public static class Cloning
{
    /// <summary>Clones an object under a parent, or as a root of the active scene.</summary>
    public static SceneObject Clone(this SceneObject original, Transform? parent = null) =>
        (SceneObject)CloneSubtree(original, parent)[original];

    /// <summary>Clones a component's object and answers the component's counterpart on the clone.</summary>
    public static T Clone<T>(this T original, Transform? parent = null) where T : Component =>
        (T)CloneSubtree(original.SceneObject, parent)[original];

    /// <summary>A copy of an asset that can be changed without touching the original.</summary>
    public static Asset CloneAsset(this Asset original) =>
        (original as Material)?.Copy() ?? (Asset)new FieldCopier([]).CopyRecord(original);

    static Dictionary<EngineObject, EngineObject> CloneSubtree(SceneObject original, Transform? parent)
    {
        if (!original.IsAlive) throw new InvalidOperationException($"{original} was destroyed and cannot be cloned.");

        // The copy is made as a template, so that nothing wakes before every field is in place.
        var counterparts = new Dictionary<EngineObject, EngineObject>();
        var root = CopyStructure(original, null, counterparts);
        var copier = new FieldCopier(counterparts);
        foreach (var (source, copy) in counterparts)
        {
            if (source is Component and not Transform) copier.CopyFields(source, copy);
        }

        if (parent is null) root.SetRootScene(Run.Current.Scenes.Receiving);
        else root.Transform.Link(parent);
        root.RefreshActivity();
        return counterparts;
    }

    static SceneObject CopyStructure(SceneObject original, Transform? parent, Dictionary<EngineObject, EngineObject> counterparts)
    {
        var transform = original.Transform is RectTransform ? new RectTransform() : new Transform();
        transform.CopyPose(original.Transform);
        var copy = new SceneObject(original.Name, transform, parent, isTemplate: true) { Layer = original.Layer };
        copy.SetActive(original.IsActive);
        counterparts[original] = copy;
        counterparts[original.Transform] = transform;

        foreach (var component in original.Components[1..])
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            counterparts[component] = copy.Attach(twin);
        }

        foreach (var child in original.Transform.Children) CopyStructure(child.SceneObject, transform, counterparts);
        return copy;
    }
}
