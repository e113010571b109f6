/*
 * Turns an object graph into one binary stream, from header to end mark. Write numbers the root
 * and then works through the referenced queue; WriteRecord and WriteArray emit one object each and
 * pass its values to WriteValue, which writes them in place or leaves a reference and queues the
 * object. Because of the queue, a long chain of objects does not deepen the call stack; only
 * nested value types do. The ids belong to one stream, so each stream needs a new instance.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Base;

/// <summary>
/// Writes one stream. Objects, texts and libraries share one numbering, in the order in which they are met. Values and texts
/// stand inline; any other object is a reference, and follows in its turn.
/// </summary>
sealed partial class GraphWriter(BinaryWriter output)
{
    const int NoHeader = -1;
    const int MajorVersion = 1, MinorVersion = 0;

    /// <summary>
    /// Compares by reference, so two equal but separate objects keep separate ids.
    /// </summary>
    readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    readonly Queue<object> referenced = new();
    int lastId;

    enum ArrayShape : byte { Single, Jagged, Rectangular }

    public void Write(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, IdOf(root), NoHeader, MajorVersion, MinorVersion);
        while (referenced.TryDequeue(out var next))
        {
            // Only a root text comes this way, since WriteValue writes the others inline when it
            // first meets them.
            if (next is string text) WriteText(text, ids[text]);
            else if (next is Array array) WriteArray(array, ids[array]);
            else WriteRecord(next, ids[next]);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    int IdOf(object value)
    {
        if (ids.TryGetValue(value, out var id)) return id;
        referenced.Enqueue(value);
        // The number is given before the object is written, so a cycle back to it finds the number
        // and does not queue it again.
        return ids[value] = ++lastId;
    }

    void WriteText(string text, int id)
    {
        Begin(SerializationRecordType.BinaryObjectString, id);
        output.Write(text);
    }

    void WriteRecord(object record, int id)
    {
        var members = StoredClass.MembersOf(record.GetType());
        DescribeClass(record.GetType(), members, id);
        var form = CollectionForm.For(record.GetType());
        // The members of a list or dictionary are read from the form, so it must be filled first.
        form?.CopyFrom(record);
        foreach (var (_, field) in members) WriteValue(field.GetValue(form ?? record), field.FieldType);
    }

    void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        if (array.Rank > 1 && !Primitives.HasOrIsText(element))
            throw new SerializationException("An array of several dimensions can hold only numbers or texts.");

        // The decoder opens nested arrays only under their own type's name.
        if (element.IsArray && StoredClass.IsRenamed(element))
            throw new SerializationException("An array of arrays cannot hold a type that is stored under another name.");

        // An array of several dimensions matches none of the special kinds, even when it holds
        // primitives or texts, and so reaches the default case.
        switch (KindOf(array.GetType()))
        {
            case MemberKind.PrimitiveArray:
                Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
                output.Write(Primitives.CodeOf(element));
                break;
            case MemberKind.StringArray:
                Begin(SerializationRecordType.ArraySingleString, id, array.Length);
                break;
            case MemberKind.ObjectArray:
                Begin(SerializationRecordType.ArraySingleObject, id, array.Length);
                break;
            default:
                IntroduceLibrary(element);
                Begin(SerializationRecordType.BinaryArray, id);
                var shape = array.Rank > 1 ? ArrayShape.Rectangular : element.IsArray ? ArrayShape.Jagged : ArrayShape.Single;
                output.Write((byte)shape);
                output.Write(array.Rank);
                for (var dimension = 0; dimension < array.Rank; dimension++) output.Write(array.GetLength(dimension));
                DescribeTypes([element]);
                break;
        }

        // The last index runs fastest: a 2 by 3 array gives [0,0], [0,1], [0,2], then [1,0].
        foreach (var item in array) WriteValue(item, element);
    }

    void WriteValue(object? value, Type declared)
    {
        if (value is null)
        {
            Begin(SerializationRecordType.ObjectNull);
            return;
        }

        var type = value.GetType();
        // GraphReader goes by the declared type alone, so an instance of a derived class is
        // refused here, while a primitive or text in an object member passes.
        var isReadable = type == (Nullable.GetUnderlyingType(declared) ?? declared) || Primitives.HasOrIsText(type);
        if (!isReadable) throw new SerializationException($"A {type.Name} would not be read back from a {declared.Name} member.");

        if (Primitives.Has(type)) WritePrimitive(value, isBare: type == declared);
        else if (type.IsValueType) WriteRecord(value, -++lastId);
        else if (value is string text && !ids.ContainsKey(text)) WriteText(text, ids[text] = ++lastId);
        else Begin(SerializationRecordType.MemberReference, IdOf(value));
    }

    void WritePrimitive(object value, bool isBare)
    {
        // In an object or nullable slot the declared type does not tell what follows, so the value
        // brings its own type code.
        if (!isBare)
        {
            Begin(SerializationRecordType.MemberPrimitiveTyped);
            output.Write(Primitives.CodeOf(value.GetType()));
        }

        Primitives.Write(output, value);
    }

    void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        // Each number takes four bytes, so parts of one byte, such as type codes, are written
        // separately by the callers.
        output.Write((byte)record);
        foreach (var number in numbers) output.Write(number);
    }
}
