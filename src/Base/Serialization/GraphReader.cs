using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Base;

/// <summary>
/// Builds objects from decoded records, led by the declared types alone. Objects are made empty and filled from a queue, so
/// cycles come out whole and no stream is deep enough to overflow the stack.
/// </summary>
sealed class GraphReader(int streamLength)
{
    // A few bytes can claim billions of absent elements. Any other value takes a byte, and counts twice when in a collection.
    const int SpareValues = 1 << 16;

    readonly Dictionary<(SerializationRecordId, Type), object> built = [];
    readonly Queue<Action> fills = new();
    readonly List<(CollectionForm Form, object Collection)> collections = [];
    long allowance = 2L * streamLength + SpareValues;

    public object? Read(SerializationRecord root, Type type)
    {
        var graph = Build(root, type);
        while (fills.TryDequeue(out var fill)) fill();

        // Last, because a dictionary's keys must be complete before they are hashed.
        foreach (var (form, collection) in collections) form.CopyTo(collection, Count);
        return graph;
    }

    object? Build(object? stored, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (stored is PrimitiveTypeRecord primitive) stored = primitive.Value;
        if (stored is not SerializationRecord record)
            return stored is null || type.IsInstanceOfType(stored) ? stored : throw Misfit(type);

        // Only the stream could say what to build here, and it is not asked.
        if (type.IsAbstract || type == typeof(object)) return null;

        if (built.TryGetValue((record.Id, type), out var known)) return known;
        return built[(record.Id, type)] = record switch
        {
            ArrayRecord array when type.IsArray => BuildArray(array, type),
            ClassRecord members when IsNamed(members, type) => BuildRecord(members, type),
            _ => throw Misfit(type),
        };
    }

    Array BuildArray(ArrayRecord record, Type type)
    {
        var length = 1L;
        foreach (var extent in record.Lengths) length = checked(length * extent);
        Count(length);

        var element = type.GetElementType()!;
        if (Primitives.HasOrIsText(element)) return record.GetArray(type);
        if (!type.IsSZArray) throw Misfit(type);
        var items = (record as SZArrayRecord<SerializationRecord>)?.GetArray() ?? (SerializationRecord?[])record.GetArray(type);

        var array = Array.CreateInstanceFromArrayType(type, items.Length);
        fills.Enqueue(() =>
        {
            foreach (var (index, item) in items.Index()) array.SetValue(Build(item, element), index);
        });
        return array;
    }

    object BuildRecord(ClassRecord record, Type type)
    {
        var members = StoredClass.MembersOf(type);
        var form = CollectionForm.For(type);
        var made = form is null ? RuntimeHelpers.GetUninitializedObject(type) : Activator.CreateInstance(type)!;
        if (form is not null) collections.Add((form, made));

        // A value is copied into its place, so it must be complete at once.
        if (type.IsValueType) Fill();
        else fills.Enqueue(Fill);
        return made;

        void Fill()
        {
            foreach (var (name, field) in members)
            {
                if (record.HasMember(name)) field.SetValue(form ?? made, Build(record.GetRawValue(name), field.FieldType));
            }
        }
    }

    void Count(long values)
    {
        allowance -= values;
        if (allowance < 0) throw new SerializationException("The stream claims more values than it can hold.");
    }

    // Libraries differ from writer to writer, so they and the type arguments that name them are not compared.
    static bool IsNamed(ClassRecord record, Type type) => type.IsGenericType
        ? record.TypeName.IsConstructedGenericType
          && record.TypeName.GetGenericTypeDefinition().FullName == StoredClass.NameOf(type.GetGenericTypeDefinition())
        : record.TypeName.FullName == StoredClass.NameOf(type);

    static SerializationException Misfit(Type type) => new($"The stream holds something else where a {type.Name} belongs.");
}
