namespace Base;

/// <summary>An item whose picture and template lie among the resources, under its id.</summary>
[Serializable]
public class ItemBase : ItemData
{
    public string? resoucePath;

    public Sprite? thumbnail => Load<Sprite>();
    public SceneObject? template => Load<SceneObject>();

    T? Load<T>() where T : class
    {
        var resource = Resources.Load<T>($"{resoucePath}/{id}");
        if (resource is null) Log.Error($"{id} was not found among the resources.");
        return resource;
    }
}
