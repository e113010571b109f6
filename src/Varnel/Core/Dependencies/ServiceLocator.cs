using System.Collections.Concurrent;

namespace Varnel;

/// <summary>One component for each type of service. Safe on any thread.</summary>
public static class ServiceLocator
{
    static readonly RunLocal<ConcurrentDictionary<Type, Component>> _services = new(() => []);

    /// <exception cref="InvalidOperationException">The type has a service already.</exception>
    public static void Register<T>(T service) where T : Component
    {
        if (!_services.Value.TryAdd(typeof(T), service))
            throw new InvalidOperationException($"Service of type {typeof(T)} already registered");
        Logg.Log($"Service registered: {typeof(T)}");
    }

    /// <exception cref="InvalidOperationException">The type has no service.</exception>
    public static T Get<T>() where T : Component => _services.Value.TryGetValue(typeof(T), out var service)
        ? (T)service
        : throw new InvalidOperationException($"Service of type {typeof(T)} not found");

    public static void Unregister<T>() where T : Component
    {
        _services.Value.TryRemove(typeof(T), out _);
        Logg.Log($"Service unregistered: {typeof(T)}");
    }
}
