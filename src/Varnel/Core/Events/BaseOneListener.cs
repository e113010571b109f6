namespace Varnel;

/// <summary>Listeners, each held once, that may be added and removed while they are being called.</summary>
public abstract class BaseOneListener<T> where T : Delegate
{
    // A removed listener leaves a blank, so that a call under way keeps its place.
    readonly List<T?> _list = [];
    int _count, callDepth;

    public int Count => _count;

    /// <summary>Adding a listener again moves it to the end.</summary>
    public void Add(T action)
    {
        if (_count == 1 && Contains(action)) return;
        Remove(action);
        _list.Add(action);
        _count++;
    }

    public void Remove(T action)
    {
        var slot = _list.IndexOf(action);
        if (slot < 0) return;
        _list[slot] = null;
        _count--;
    }

    public void RemoveAll()
    {
        _list.Clear();
        _count = 0;
    }

    public bool Contains(T action) => _list.Contains(action);

    /// <summary>Walks the slots, blank ones included.</summary>
    public IEnumerator<T?> GetEnumerator() => _list.GetEnumerator();

    /// <summary>Calls the present listeners, except those that are removed before their turn.</summary>
    private protected void Call<TArguments>(TArguments arguments, Action<T, TArguments> call)
    {
        if (_count == 0) return;
        callDepth++;
        try
        {
            for (int i = 0, length = _list.Count; i < Math.Min(length, _list.Count); i++)
            {
                if (_list[i] is { } listener) call(listener, arguments);
            }
        }
        finally
        {
            // Only the outermost call may close the blanks: another still walking would skip a listener.
            if (--callDepth == 0) _list.RemoveAll(static listener => listener is null);
        }
    }
}
