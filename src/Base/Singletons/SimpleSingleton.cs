namespace Base;

/// <summary>A component that is made on first use. Of several, the one that woke last is the instance.</summary>
public abstract class SimpleSingleton<T> : Component where T : SimpleSingleton<T>, new()
{
    static readonly RunInstance<T> instance = new();

    public static T Instance => instance.Value ??= new SceneObject(typeof(T).FullName!).Add<T>();

    protected override void OnWake() => instance.Value = (T)this;
}
