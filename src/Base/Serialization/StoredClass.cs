using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Serialization;

namespace Base;

/// <summary>A field, and the name that it has in a stream.</summary>
readonly record struct StoredMember(string Name, FieldInfo Field);

/// <summary>How a type appears in a stream: its name, its library and its members.</summary>
static class StoredClass
{
    const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    const BindingFlags AllFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<Type, StoredMember[]> membersByType = new();

    public static string NameOf(Type type) => type switch
    {
        { IsArray: true } => $"{NameOf(type.GetElementType()!)}[{new string(',', type.GetArrayRank() - 1)}]",
        { IsConstructedGenericType: true } =>
            $"{NameOf(type.GetGenericTypeDefinition())}[{string.Join(',', type.GenericTypeArguments.Select(AsArgument))}]",
        _ => type.GetCustomAttribute<StoredAsAttribute>()?.Name ?? type.FullName!,
    };

    /// <summary>Nothing for the system library, which needs no record.</summary>
    public static string? LibraryOf(Type type)
    {
        if (type.IsArray) return LibraryOf(type.GetElementType()!);
        if (type.Assembly == typeof(object).Assembly) return null;
        return type.GetCustomAttribute<StoredAsAttribute>()?.Library ?? type.Assembly.FullName;
    }

    /// <summary>
    /// The type's own fields, then those it inherits, then each ancestor's non-public ones under "Ancestor+field". A protected
    /// field is thus stored twice, as other readers and writers of the format expect.
    /// </summary>
    /// <exception cref="SerializationException">The type is no plain record.</exception>
    public static StoredMember[] MembersOf(Type type) => membersByType.GetOrAdd(type, FindMembers);

    /// <summary>Whether the type, its elements or its arguments have a <see cref="StoredAsAttribute"/>.</summary>
    public static bool IsRenamed(Type type) => type.IsArray
        ? IsRenamed(type.GetElementType()!)
        : type.IsDefined(typeof(StoredAsAttribute)) || type.GenericTypeArguments.Any(IsRenamed);

    static string AsArgument(Type type) => $"[{NameOf(type)}, {LibraryOf(type) ?? SystemLibrary}]";

    static StoredMember[] FindMembers(Type type)
    {
        type = CollectionForm.TypeFor(type) ?? type;
        if (!IsPlainRecord(type)) throw new SerializationException($"A {type.Name} is no plain record.");

        var inherited = Ancestors(type).SelectMany(OwnFields).ToArray();
        return
        [
            .. OwnFields(type).Concat(inherited.Where(field => !field.IsPrivate)).DistinctBy(field => field.Name)
                .Select(field => new StoredMember(field.Name, field)),
            .. inherited.Where(field => !field.IsPublic)
                .Select(field => new StoredMember($"{field.DeclaringType!.Name}+{field.Name}", field)),
        ];
    }

    // The standard library's classes keep invariants between their fields that a stream could break.
    static bool IsPlainRecord(Type type) => type.IsValueType
        ? type != typeof(nint) && type != typeof(nuint)
        : !type.IsAssignableTo(typeof(EngineObject)) && !Ancestors(type).Prepend(type).Any(IsStandard);

    static bool IsStandard(Type type) => type.Namespace?.Split('.')[0] == nameof(System);

    static IEnumerable<Type> Ancestors(Type type) =>
        type.BaseType is { } parent && parent != typeof(object) ? Ancestors(parent).Prepend(parent) : [];

    static IEnumerable<FieldInfo> OwnFields(Type type) => type.GetFields(AllFields | BindingFlags.DeclaredOnly)
        .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)) && !field.FieldType.IsAssignableTo(typeof(Delegate)))
        .OrderBy(field => field.MetadataToken);
}
