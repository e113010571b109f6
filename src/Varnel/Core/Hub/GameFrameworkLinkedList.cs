/*
 * Wraps LinkedList<T> and queues removed nodes, so that later additions reuse one before
 * allocating. Adding by value goes through Link, which fills a node and hands it to the overload
 * that places it. Every removal, Clear included, ends in Remove(node), which blanks the node and
 * queues it. The queue shrinks only through additions by value or ClearCachedNodes.
 */
using System.Collections;

namespace Varnel;

/// <summary>A doubly linked list that reuses its removed nodes, oldest first.</summary>
public sealed class GameFrameworkLinkedList<T> : ICollection<T>, ICollection
{
    readonly LinkedList<T> m_LinkedList = new();
    readonly Queue<LinkedListNode<T>> m_CachedNodes = new();

    public int Count => m_LinkedList.Count;
    public int CachedNodeCount => m_CachedNodes.Count;
    public LinkedListNode<T>? First => m_LinkedList.First;
    public LinkedListNode<T>? Last => m_LinkedList.Last;
    public bool IsReadOnly => false;
    public bool IsSynchronized => false;
    public object SyncRoot => ((ICollection)m_LinkedList).SyncRoot;

    /// <summary>
    /// Link expects a delegate that takes a node, which selects the node overload below rather than
    /// this method.
    /// </summary>
    public LinkedListNode<T> AddFirst(T value) => Link(value, AddFirst);

    public LinkedListNode<T> AddLast(T value) => Link(value, AddLast);

    public LinkedListNode<T> AddBefore(LinkedListNode<T> node, T value) => Link(value, added => AddBefore(node, added));

    public LinkedListNode<T> AddAfter(LinkedListNode<T> node, T value) => Link(value, added => AddAfter(node, added));

    /// <summary>
    /// The node must not belong to a list already, or LinkedList&lt;T&gt; throws. The queue of
    /// removed nodes is not touched.
    /// </summary>
    public void AddFirst(LinkedListNode<T> node) => m_LinkedList.AddFirst(node);

    public void AddLast(LinkedListNode<T> node) => m_LinkedList.AddLast(node);

    public void AddBefore(LinkedListNode<T> node, LinkedListNode<T> newNode) => m_LinkedList.AddBefore(node, newNode);

    public void AddAfter(LinkedListNode<T> node, LinkedListNode<T> newNode) => m_LinkedList.AddAfter(node, newNode);

    void ICollection<T>.Add(T item) => AddLast(item);

    /// <summary>Removes the first node that holds the value.</summary>
    public bool Remove(T item)
    {
        if (Find(item) is not { } node) return false;
        Remove(node);
        return true;
    }

    /// <summary>
    /// Unlinking comes first because it throws for a node of another list, which then is neither
    /// blanked nor queued. Blanking keeps the queue from holding on to the old value. Do not use a
    /// node after removing it: it may come back with another value.
    /// </summary>
    public void Remove(LinkedListNode<T> node)
    {
        m_LinkedList.Remove(node);
        node.Value = default!;
        m_CachedNodes.Enqueue(node);
    }

    public void RemoveFirst() => Remove(First ?? throw new InvalidOperationException("First is invalid."));

    public void RemoveLast() => Remove(Last ?? throw new InvalidOperationException("Last is invalid."));

    /// <summary>
    /// Removes node by node so that each is queued: clearing three nodes raises CachedNodeCount by
    /// three.
    /// </summary>
    public void Clear()
    {
        while (First is { } node) Remove(node);
    }

    public void ClearCachedNodes() => m_CachedNodes.Clear();

    public bool Contains(T item) => m_LinkedList.Contains(item);

    public LinkedListNode<T>? Find(T value) => m_LinkedList.Find(value);

    public LinkedListNode<T>? FindLast(T value) => m_LinkedList.FindLast(value);

    public void CopyTo(T[] array, int arrayIndex) => m_LinkedList.CopyTo(array, arrayIndex);

    public void CopyTo(Array array, int index) => ((ICollection)m_LinkedList).CopyTo(array, index);

    /// <summary>
    /// A foreach over the list itself uses this struct without boxing; the interface versions box
    /// it. Changing the list during a walk makes the next MoveNext throw.
    /// </summary>
    public Enumerator GetEnumerator() => new(m_LinkedList);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    LinkedListNode<T> Link(T value, Action<LinkedListNode<T>> link)
    {
        var node = m_CachedNodes.TryDequeue(out var cached) ? cached : new LinkedListNode<T>(value);
        // A reused node was blanked on removal, so it needs its value before it is linked.
        node.Value = value;
        link(node);
        return node;
    }

    /// <summary>Walks the values from first to last.</summary>
    public struct Enumerator(LinkedList<T>? linkedList) : IEnumerator<T>
    {
        LinkedList<T>.Enumerator inner = linkedList?.GetEnumerator() ?? throw new ArgumentException("Linked list is invalid.");

        public T Current => inner.Current;
        object? IEnumerator.Current => Current;

        public bool MoveNext() => inner.MoveNext();

        public void Reset() => ResetInPlace(ref inner);

        public readonly void Dispose() { }

        // A cast to the interface would reset a boxed copy.
        static void ResetInPlace<TEnumerator>(ref TEnumerator enumerator) where TEnumerator : IEnumerator => enumerator.Reset();
    }
}
