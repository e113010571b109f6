/*
 * Ties one scene object to the parts added through it; showing, hiding and parenting act on that
 * scene object directly, so it has to be set before any of them is called.
 */
namespace Varnel;

/// <summary>The entity that <see cref="EntityManager"/> makes.</summary>
public class Entity : IEntity
{
    readonly List<EComponent> components = [];

    public int ID { get; set; }
    public SceneObject sceneObject { get; set; } = null!;

    /// <summary>False until <see cref="Show"/>, whatever the scene object's own switch says.</summary>
    public bool IsActive { get; set; }

    public virtual void OnTick() { }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetParent(Transform parent) => sceneObject.Transform.SetParent(parent);

    public void SetParentNull() => sceneObject.Transform.SetParent(null);

    public T? Add<T>() where T : EComponent, new()
    {
        // Exact types are compared, so a part of a base class does not block one of a derived
        // class.
        if (Get<T>() is not null)
        {
            Logg.LogError($"Component {typeof(T).FullName} already exists");
            return null;
        }

        var part = sceneObject.Add<T>();
        components.Add(part);
        return part;
    }

    /// <summary>
    /// Searches only the parts that came through Add, not everything the scene object carries.
    /// </summary>
    public T? Get<T>() where T : EComponent => (T?)components.Find(static part => part.GetType() == typeof(T));

    void SetActive(bool isActive)
    {
        sceneObject.SetActive(isActive);
        IsActive = isActive;
    }
}
