namespace Varnel;

/// <summary>A component with one shared instance: the first active one in the loaded scenes, or else a new one.</summary>
public abstract class SingletonMono<T> : Component where T : Component, new()
{
    static readonly Base.RunInstance<T> instance = new();

    public static T Instance => instance.Value ??= Scenes.FindFirst<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
}
