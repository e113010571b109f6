namespace Varnel;

/// <summary>A numbered record that owns one scene object and its parts.</summary>
public interface IEntity
{
    int ID { get; }
    SceneObject sceneObject { get; }

    void OnTick();

    /// <summary>Adds a part, or answers nothing when there is one of exactly that type already.</summary>
    T? Add<T>() where T : EComponent, new();

    /// <summary>The part of exactly that type.</summary>
    T? Get<T>() where T : EComponent;
}

/// <summary>The base of an entity's parts.</summary>
public class EComponent : Component;
