namespace Varnel;

/// <summary>The base of every message on the <see cref="EventBus"/>.</summary>
public abstract class GameEvent;

/// <summary>Typed messages, delivered inside the publishing call to the subscribers of the message's exact class.</summary>
public class EventBus : GameFrameworkComponent
{
    readonly Dictionary<Type, List<Handler>> _subscribers = [];

    /// <summary>A callback that is subscribed twice is called twice.</summary>
    public void Subscribe<T>(Action<T> callback) where T : GameEvent
    {
        _subscribers.TryAdd(typeof(T), []);
        _subscribers[typeof(T)].Add(new Handler(callback, message => callback((T)message)));
    }

    /// <summary>Ends the first subscription of the same method on the same object.</summary>
    public void Unsubscribe<T>(Action<T> callback) where T : GameEvent
    {
        if (!_subscribers.TryGetValue(typeof(T), out var handlers)) return;
        var index = handlers.FindIndex(handler => callback.Equals(handler.Callback));
        if (index >= 0) handlers.RemoveAt(index);
    }

    /// <summary>Calls the handlers in subscription order. They may publish, but not change this class's subscriptions.</summary>
    public void Publish(GameEvent message)
    {
        if (!_subscribers.TryGetValue(message.GetType(), out var handlers)) return;
        foreach (var handler in handlers) handler.Deliver(message);
    }

    readonly record struct Handler(Delegate Callback, Action<GameEvent> Deliver);
}
