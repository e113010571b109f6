namespace Varnel;

/// <summary>Reusable items from a factory. The pool grows by one whenever all are in use, and never shrinks.</summary>
public sealed class ObjectPool<T> where T : notnull
{
    readonly List<ObjectPoolContainer<T>> _listPool = [];
    readonly Dictionary<T, ObjectPoolContainer<T>> _lookupDic = [];
    readonly Func<T> _factoryFunc;
    int _lastIndex;

    public ObjectPool(Func<T> factoryFunc, int initialSize)
    {
        _factoryFunc = factoryFunc;
        Warm(initialSize);
    }

    public string Group { get; set; } = "";
    public int Count => _listPool.Count;
    public int CountUsedItems => _lookupDic.Count;

    /// <summary>Adds that many new items.</summary>
    public void Warm(int capacity)
    {
        for (var i = 0; i < capacity; i++) CreateContainer();
    }

    public ObjectPoolContainer<T> CreateContainer()
    {
        var container = new ObjectPoolContainer<T>(_factoryFunc());
        _listPool.Add(container);
        return container;
    }

    public T GetItem()
    {
        var container = NextFree() ?? CreateContainer();
        container.Consume();
        _lookupDic.Add(container.Item, container);
        return container.Item;
    }

    /// <summary>Every item, in use or not, in the order they were made.</summary>
    public List<T> GetAllItems() => _listPool.ConvertAll(container => container.Item);

    public void ReleaseItem(T item)
    {
        if (_lookupDic.Remove(item, out var container)) container.Release();
        else Log.Warning($"This object pool does not contain the item provided: {item}");
    }

    // The search goes round from where it last stopped, so it usually ends at its first look.
    ObjectPoolContainer<T>? NextFree()
    {
        for (var looks = 0; looks < Count; looks++)
        {
            _lastIndex = (_lastIndex + 1) % Count;
            if (!_listPool[_lastIndex].Used) return _listPool[_lastIndex];
        }

        return null;
    }
}

/// <summary>One slot of a pool.</summary>
public sealed class ObjectPoolContainer<T>(T item)
{
    public T Item { get; } = item;
    public bool Used { get; private set; }

    public void Consume() => Used = true;

    public void Release() => Used = false;
}
