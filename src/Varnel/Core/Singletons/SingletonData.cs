namespace Varnel;

/// <summary>A plain class with one shared instance, made on first use.</summary>
public abstract class SingletonData<T> where T : class, new()
{
    static readonly RunLocal<T> instance = new(() => new T());

    public static T Instance => instance.Value;
}
