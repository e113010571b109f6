using System.Reflection;

namespace Varnel;

/// <summary>
/// Tells a reader that a member is filled from outside. <see cref="DIContainer"/> goes by a field's type alone.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class Inject : Attribute;

/// <summary>Factories by type. Every request gets a fresh result.</summary>
public sealed class DIContainer : Component
{
    const BindingFlags AnyInstanceField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    readonly Dictionary<Type, Func<object?>> bindings = [];

    public void Bind<TService, TImplementation>() where TImplementation : TService, new() =>
        BindAndProvide<TService>(() => new TImplementation());

    public void BindAndProvide<T>(Func<T> factory) => bindings[typeof(T)] = () => factory();

    public T? Resolve<T>() => bindings.TryGetValue(typeof(T), out var factory) ? (T?)factory() : default;

    /// <summary>Fills every field of the target whose declared type is bound.</summary>
    public void Inject(object? target)
    {
        foreach (var field in target?.GetType().GetFields(AnyInstanceField) ?? [])
        {
            if (bindings.TryGetValue(field.FieldType, out var factory)) field.SetValue(target, factory());
        }
    }
}
