using System.Runtime.InteropServices;

namespace Engine;

public sealed partial class SceneObject
{
    /// <summary>The components in the order they were added, the transform first.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already filled. On an active object it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component).Settle();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>Searches this object, then its descendants in hierarchy order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        GetAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(member => member.components.OfType<T>());

    /// <summary>This object and its descendants in hierarchy order.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = true)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            if (!includeInactive && !next.IsActive) continue;
            yield return next;
            for (var i = next.Transform.ChildCount - 1; i >= 0; i--) pending.Push(next.Transform.GetChild(i).SceneObject);
        }
    }

    internal T Attach<T>(T component) where T : Component
    {
        if (component.SceneObject is not null) throw new InvalidOperationException($"{component} already has an object.");
        component.SceneObject = this;
        components.Add(component);
        return component;
    }

    internal void Detach(Component component) => components.Remove(component);
}
