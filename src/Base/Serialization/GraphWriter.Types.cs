/*
 * Writes the descriptions that tell a decoder how to read the values after them. WriteRecord calls
 * DescribeClass before a record's values, and WriteArray calls IntroduceLibrary and DescribeTypes
 * for its elements. IntroduceLibrary has to come first, because the descriptions look up each
 * library's number in the libraries table.
 */
using System.Formats.Nrbf;

namespace Base;

// A stream describes each class and names each library once, before its first use.
sealed partial class GraphWriter
{
    readonly Dictionary<Type, int> describedBy = [];
    readonly Dictionary<string, int> libraries = [];

    /// <summary>
    /// Written as bytes, so the order of these names is part of the format.
    /// </summary>
    enum MemberKind : byte { Primitive, String, Object, SystemClass, Class, ObjectArray, StringArray, PrimitiveArray }

    static MemberKind KindOf(Type type)
    {
        if (Primitives.Has(type)) return MemberKind.Primitive;
        if (type == typeof(string)) return MemberKind.String;
        // A nullable member counts as Object because a bare primitive cannot say null; WriteValue
        // puts a null record or a typed primitive there.
        if (type == typeof(object) || type.IsInterface || Nullable.GetUnderlyingType(type) is not null) return MemberKind.Object;
        if (type == typeof(string[])) return MemberKind.StringArray;
        if (type == typeof(object[])) return MemberKind.ObjectArray;
        if (type.IsSZArray && Primitives.Has(type.GetElementType()!)) return MemberKind.PrimitiveArray;
        return StoredClass.LibraryOf(type) is null ? MemberKind.SystemClass : MemberKind.Class;
    }

    void DescribeClass(Type type, StoredMember[] members, int id)
    {
        // A later object of the same type writes only its own id and that of the first, whose
        // names and member types serve again.
        if (!describedBy.TryAdd(type, id))
        {
            Begin(SerializationRecordType.ClassWithId, id, describedBy[type]);
            return;
        }

        var memberTypes = Array.ConvertAll(members, member => member.Field.FieldType);
        // Once the class record has begun, its parts must follow without a break, so the libraries
        // of the class and of its members go out beforehand.
        foreach (var used in memberTypes.Prepend(type)) IntroduceLibrary(used);

        var library = StoredClass.LibraryOf(type);
        if (library is null) Begin(SerializationRecordType.SystemClassWithMembersAndTypes, id);
        else Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(StoredClass.NameOf(type));
        output.Write(members.Length);
        foreach (var member in members) output.Write(member.Name);
        DescribeTypes(memberTypes);
        if (library is not null) output.Write(libraries[library]);
    }

    // First every type's kind, then whatever more each kind needs.
    void DescribeTypes(Type[] types)
    {
        foreach (var type in types) output.Write((byte)KindOf(type));
        foreach (var type in types)
        {
            var kind = KindOf(type);
            if (kind is MemberKind.Primitive) output.Write(Primitives.CodeOf(type));
            if (kind is MemberKind.PrimitiveArray) output.Write(Primitives.CodeOf(type.GetElementType()!));
            if (kind is MemberKind.SystemClass or MemberKind.Class) output.Write(StoredClass.NameOf(type));
            if (kind is MemberKind.Class) output.Write(libraries[StoredClass.LibraryOf(type)!]);
        }
    }

    void IntroduceLibrary(Type type)
    {
        if (StoredClass.LibraryOf(type) is not { } library || libraries.ContainsKey(library)) return;
        // Takes its number from the same counter as the objects, so the two cannot collide.
        Begin(SerializationRecordType.BinaryLibrary, libraries[library] = ++lastId);
        output.Write(library);
    }
}
