/*
 * Turns a value into UTF-8 JSON in two passes. The serializer first builds a node tree, with the
 * options settling names, nulls, rounding and vectors; Format then lays that tree out from the
 * leaves up. Reading is not supported.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Bake;

/// <summary>JSON that diffs well: camel-case members, vectors as pairs, four decimals, short values on one line.</summary>
static class ContentJson
{
    const int Decimals = 4;
    const int LongestInline = 110;

    /// <summary>
    /// Each converter hands on another type, so the serializer does not come back to it: a float
    /// becomes a double, and a vector an array whose floats are then rounded in turn. Adding 0.0
    /// turns a rounded -0 into 0.
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters =
        {
            new WrittenAs<float>(number => Math.Round(number, Decimals) + 0.0),
            new WrittenAs<Vector2>(point => new[] { point.X, point.Y }),
        },
    };

    public static byte[] Encode(object value) =>
        Encoding.UTF8.GetBytes(Format(JsonSerializer.SerializeToNode(value, Options), "") + "\n");

    static string Format(JsonNode? node, string indent)
    {
        var inner = indent + "  ";
        return node switch
        {
            JsonObject members => Wrap("{", members.Select(pair => $"\"{pair.Key}\": {Format(pair.Value, inner)}"), "}"),
            JsonArray items => Wrap("[", items.Select(item => Format(item, inner)), "]"),
            _ => node?.ToJsonString() ?? "null",
        };

        string Wrap(string open, IEnumerable<string> entries, string close)
        {
            var texts = entries.ToArray();
            var inline = string.Join(", ", texts);
            // The limit counts the joined entries, not the indent, the brackets or the value's own
            // key. A child that was broken is itself longer than the limit, so its parent breaks
            // too.
            return inline.Length <= LongestInline
                ? open + inline + close
                : $"{open}\n{inner}{string.Join($",\n{inner}", texts)}\n{indent}{close}";
        }
    }

    sealed class WrittenAs<T>(Func<T, object> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException("The bake tool only writes content.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, convert(value), options);
    }
}
