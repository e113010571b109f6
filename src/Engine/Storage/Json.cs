using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine;

/// <summary>
/// JSON for plain records: their public fields, and other members marked <c>[JsonInclude]</c>, under their own names.
/// Vectors, colours and rotations have lower-case members. Missing members keep their defaults; unknown ones are skipped.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepRecordMembers } },
    };

    static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string Write<T>(T value, bool indented = false) =>
        JsonSerializer.Serialize(value, indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not JSON of that type.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Compact);

    /// <inheritdoc cref="Read{T}"/>
    public static object? Read(string text, Type type) => JsonSerializer.Deserialize(text, type, Compact);

    static void KeepRecordMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;
        var isColor = type.Type == typeof(Color);
        var isLowerCase = isColor || type.Type.Namespace == typeof(Vector2).Namespace;
        foreach (var member in type.Properties.ToArray())
        {
            var source = member.AttributeProvider as MemberInfo;
            var isKept = isColor || source is FieldInfo || source?.IsDefined(typeof(JsonIncludeAttribute)) == true;
            if (!isKept) type.Properties.Remove(member);
            else if (isLowerCase) member.Name = member.Name.ToLowerInvariant();
        }
    }
}
