namespace Varnel;

/// <summary>Named topics with untyped callbacks. A callback must not change the topic that is being notified.</summary>
public class Observer : GameFrameworkComponent
{
    public delegate void CallBackObserver(object? data);

    readonly Dictionary<string, List<CallBackObserver>> dictObserver = [];

    /// <summary>A topic holds each callback once.</summary>
    public void Add(string topicName, CallBackObserver callback)
    {
        var topic = Topic(topicName);
        if (!topic.Contains(callback)) topic.Add(callback);
    }

    public void Remove(string topicName, CallBackObserver callback) => Topic(topicName).Remove(callback);

    public void Notify(string topicName) => Notify<object?>(topicName, null);

    public void Notify<T>(string topicName, T data)
    {
        foreach (var callback in Topic(topicName)) callback(data);
    }

    public void RemoveAllListeners() => dictObserver.Clear();

    List<CallBackObserver> Topic(string name) => dictObserver.GetValueOrDefault(name) ?? (dictObserver[name] = []);
}
