using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine;

/// <summary>
/// JSON for plain records: their public fields, positional members and those marked <c>[JsonInclude]</c>, under their own names.
/// Vectors, colours and rotations have lower-case members. Missing members keep their defaults; unknown ones are skipped.
/// Callbacks and links to scene objects, components, pictures and sounds are not data, and are left out.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepRecordMembers, BypassUnusableConstructor } },
    };

    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write<T>(T value, bool indented = false) =>
        JsonSerializer.Serialize(value, indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not JSON of that type.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Compact);

    /// <inheritdoc cref="Read{T}"/>
    public static object? Read(string text, Type type) => JsonSerializer.Deserialize(text, type, Compact);

    /// <summary>
    /// Sets the members that the JSON has on an existing record, or refills a collection. A failure changes nothing.
    /// </summary>
    /// <exception cref="JsonException">The JSON is not of the target's type.</exception>
    public static void Overwrite(object target, JsonElement json)
    {
        var type = Compact.GetTypeInfo(target.GetType());
        if (type.Kind != JsonTypeInfoKind.Object)
        {
            Refill(target, json.Deserialize(type));
            return;
        }

        var stored = json.Deserialize<Dictionary<string, JsonElement>>() ?? throw new JsonException("It is not an object.");
        var changes = new List<(JsonPropertyInfo Member, object? Value)>();
        foreach (var member in type.Properties)
        {
            if (stored.TryGetValue(member.Name, out var value))
                changes.Add((member, value.Deserialize(member.PropertyType, Compact)));
        }

        foreach (var (member, value) in changes) member.Set?.Invoke(target, value);
    }

    static void Refill(object target, object? source)
    {
        switch (target, source)
        {
            case (Array array, Array items):
                Array.Copy(items, array, Math.Min(items.Length, array.Length));
                break;
            case (IList list, IList items):
                list.Clear();
                foreach (var item in items) list.Add(item);
                break;
            case (IDictionary map, IDictionary entries):
                map.Clear();
                foreach (DictionaryEntry entry in entries) map.Add(entry.Key, entry.Value);
                break;
            case (_, not null):
                throw new InvalidOperationException($"A {target.GetType().Name} cannot be overwritten.");
        }
    }

    static bool IsLink(Type type) =>
        type.IsAssignableTo(typeof(Delegate))
        || (type.IsAssignableTo(typeof(EngineObject)) && !type.IsAssignableTo(typeof(DataAsset)))
        || (type.GetElementType() is { } element ? IsLink(element) : type.GenericTypeArguments.Any(IsLink));

    static void KeepRecordMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        var isLowerCase = type.Type == typeof(Color) || type.Type.Namespace == typeof(Vector2).Namespace;
        foreach (var member in type.Properties.ToArray())
        {
            var source = member.AttributeProvider as MemberInfo;
            var isKept = source is FieldInfo || IsPositional(source) || source?.IsDefined(typeof(JsonIncludeAttribute)) == true;
            if (!isKept || IsLink(member.PropertyType)) type.Properties.Remove(member);
            else if (isLowerCase) member.Name = member.Name.ToLowerInvariant();
        }
    }

    static bool IsPositional(MemberInfo? member) => member is PropertyInfo { CanWrite: true, DeclaringType: { } record }
        && record.GetConstructors().SelectMany(maker => maker.GetParameters()).Any(parameter => parameter.Name == member.Name);

    // Whatever can be written must read back, so a record whose constructor its members cannot feed is made blank and filled.
    static void BypassUnusableConstructor(JsonTypeInfo type)
    {
        if (type is not { Kind: JsonTypeInfoKind.Object, CreateObject: null, Type.IsAbstract: false }) return;
        var fed = type.Properties.Count(member => member.AssociatedParameter is { IsMemberInitializer: false });
        if ((type.ConstructorAttributeProvider as ConstructorInfo)?.GetParameters().Length != fed)
            type.CreateObject = () => RuntimeHelpers.GetUninitializedObject(type.Type);
    }
}
