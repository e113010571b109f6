namespace Varnel;

/// <summary>Creates, finds and destroys entities. Every search answers the oldest that fits.</summary>
public sealed class EntityManager : GameFrameworkComponent
{
    const string NamePrefix = "E.";

    readonly List<Entity> activeEntities = [];

    /// <summary>An entity with an empty scene object, and the ID 0.</summary>
    public Entity Create(string name) => Enlist(new SceneObject(NamePrefix + name), id: 0);

    /// <summary>An entity with a clone of another's scene object; nothing when the ID is taken.</summary>
    public Entity? Create(IEntity entity, int id)
    {
        if (Get(id) is null) return Enlist(entity.sceneObject.Clone(), id);
        Logg.LogError($"Entity with ID {id} already exists");
        return null;
    }

    /// <summary>An entity whose scene object carries a component, which does not count among its parts.</summary>
    public T Create<T>(string name, Action? onCreate = null) where T : Component, new()
    {
        var component = new SceneObject(NamePrefix + name).Add<T>();
        Enlist(component.SceneObject, id: 0);
        onCreate?.Invoke();
        return component;
    }

    public Entity? Get(int id) => activeEntities.Find(entity => entity.ID == id);

    public Entity? GetByID(int id) => Get(id);

    /// <summary>The entity whose scene object carries a <typeparamref name="T"/>.</summary>
    public new Entity? Get<T>() where T : Component => activeEntities.Find(Carries<T>);

    /// <summary>The component of the entity that was created under a name.</summary>
    public T? Get<T>(string name) where T : Component =>
        activeEntities.Find(entity => entity.sceneObject.Name == NamePrefix + name && Carries<T>(entity))?.sceneObject.Get<T>();

    /// <summary>The live list, not a copy.</summary>
    public List<Entity> GetAll() => activeEntities;

    public void Destroy(int id) => Destroy(Get(id));

    public void Destroy(IEntity? entity)
    {
        if (entity is Entity known && activeEntities.Remove(known)) known.sceneObject.Destroy();
    }

    /// <summary>Forgets an entity and leaves its scene object where it is.</summary>
    public void Remove(IEntity? entity)
    {
        if (entity is Entity known) activeEntities.Remove(known);
    }

    static bool Carries<T>(Entity entity) where T : Component => entity.sceneObject.Get<T>() is { IsAlive: true };

    Entity Enlist(SceneObject sceneObject, int id)
    {
        var entity = new Entity { ID = id, sceneObject = sceneObject };
        activeEntities.Add(entity);
        return entity;
    }
}
