/*
 * Converts lists and dictionaries to and from plain fields that a stream can hold. TypeFor finds
 * the form for a collection type, and For makes an empty one. GraphWriter calls CopyFrom and then
 * stores the form's fields; GraphReader sets the fields and calls CopyTo only after the whole
 * graph is built.
 */
using System.Runtime.Serialization;

namespace Base;

/// <summary>Stands in for a list or a dictionary, with the members that the format's peers give it.</summary>
abstract class CollectionForm
{
    static readonly Dictionary<Type, Type> Forms = new()
    {
        [typeof(List<>)] = typeof(ListForm<>),
        [typeof(Dictionary<,>)] = typeof(DictionaryForm<,>),
    };

    /// <summary>Nothing for a type that is stored as itself.</summary>
    public static Type? TypeFor(Type type) =>
        type.IsGenericType && Forms.TryGetValue(type.GetGenericTypeDefinition(), out var form)
            ? form.MakeGenericType(type.GenericTypeArguments)
            : null;

    /// <inheritdoc cref="TypeFor"/>
    public static CollectionForm? For(Type type) =>
        TypeFor(type) is { } form ? (CollectionForm?)Activator.CreateInstance(form) : null;

    public abstract void CopyFrom(object collection);

    public abstract void CopyTo(object collection, Action<long> countElements);

    sealed class ListForm<T> : CollectionForm
    {
        public T[] _items = [];
        public int _size;
        public int _version = 1;

        public override void CopyFrom(object collection)
        {
            _items = [.. (List<T>)collection];
            _size = _items.Length;
        }

        public override void CopyTo(object collection, Action<long> countElements)
        {
            // The cast turns a negative size into a huge one, so one comparison rejects both: -1
            // becomes 4294967295. A size below the array's length is allowed; with 3 of 4, only
            // the first 3 items are copied.
            if ((uint)_size > _items.Length) throw new SerializationException("A list claims more items than it has.");
            // Called before anything is added, so that a reader whose allowance runs out throws
            // first.
            countElements(_size);
            ((List<T>)collection).AddRange(_items.AsSpan(0, _size));
        }
    }

    sealed class DictionaryForm<TKey, TValue> : CollectionForm where TKey : notnull
    {
        public int Version = 1;
        public IEqualityComparer<TKey>? Comparer;
        public int HashSize;
        public KeyValuePair<TKey, TValue>[] KeyValuePairs = [];

        public override void CopyFrom(object collection)
        {
            KeyValuePairs = [.. (Dictionary<TKey, TValue>)collection];
            HashSize = KeyValuePairs.Length;
            Comparer = null; // A reader compares keys in its default way.
        }

        public override void CopyTo(object collection, Action<long> countElements)
        {
            countElements(KeyValuePairs.Length);
            // Add throws on a repeated key instead of letting the last one win.
            foreach (var (key, value) in KeyValuePairs) ((Dictionary<TKey, TValue>)collection).Add(key, value);
        }
    }
}
