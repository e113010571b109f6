/*
 * Reads car and garage measures from two JSON files in a content folder and caches the result per
 * path string. Current passes the run's path to At, which joins the two halves on first use.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fennoway;

/// <summary>The measures of cars and garages (docs/content.md). They never change, so runs and tools share them.</summary>
public sealed record BoardGeometry(CarShape[] Sizes, GarageShape[] Garages)
{
    /// <summary>
    /// Threads racing on a new path may each read the files, but one result is kept and all get it.
    /// </summary>
    static readonly ConcurrentDictionary<string, BoardGeometry> loaded = new();
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { Converters = { new PointConverter() } };

    public static BoardGeometry Current => At(Run.Current.Options.ContentPath);

    /// <summary>The geometry of a content folder; this needs no run.</summary>
    public static BoardGeometry At(string contentPath) =>
        loaded.GetOrAdd(contentPath, static root => new BoardGeometry(Read(root, "cars").Sizes, Read(root, "garages").Garages));

    public GarageShape GarageFacing(int direction) => Garages[GarageShape.TemplateOf(direction)];

    /// <summary>
    /// Each file fills only its own half of the record, so the caller must take just that property;
    /// the other stays null.
    /// </summary>
    static BoardGeometry Read(string root, string name) =>
        JsonSerializer.Deserialize<BoardGeometry>(File.ReadAllBytes(Path.Combine(root, "geometry", name + ".json")), Format)!;

    sealed class PointConverter : JsonConverter<Vector2>
    {
        /// <summary>
        /// A point is stored as an array, so [1.5, -2] becomes X 1.5, Y -2.
        /// </summary>
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            new(JsonSerializer.Deserialize<float[]>(ref reader, options));

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<float[]>(writer, [value.X, value.Y], options);
    }
}
