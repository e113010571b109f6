/*
 * Holds preferences in three dictionaries, one per kind of value, and mirrors them in a JSON file
 * with one section for each. The constructor fills them from disk; after that, reads and edits
 * touch memory alone until Save. A shared change flag, raised by edits, lets Save skip the disk
 * when nothing differs.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>The values behind <see cref="Prefs"/> and their file.</summary>
sealed class PreferenceFile
{
    readonly string path;
    bool hasChanges;

    public PreferenceFile(string path)
    {
        this.path = path;
        if (!File.Exists(path)) return;
        try
        {
            using var document = JsonDocument.Parse(SafeFile.Read(path));
            Read(document.RootElement, "ints", Ints, value => value.GetInt32());
            // Takes numbers and strings alike, since Save writes NaN and the infinities as
            // strings.
            Read(document.RootElement, "floats", Floats, value => float.Parse(value.ToString(), CultureInfo.InvariantCulture));
            Read(document.RootElement, "strings", Strings, value => value.GetString() ?? "");
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException
                                        || SafeFile.IsFileFailure(failure))
        {
            // Drops sections read before the failure, so a half-read file never counts as loaded.
            Clear();
            SafeFile.MoveAside(path, failure.Message);
        }
    }

    public Dictionary<string, int> Ints { get; } = [];
    public Dictionary<string, float> Floats { get; } = [];
    public Dictionary<string, string> Strings { get; } = [];

    public void Set<T>(Dictionary<string, T> kind, string key, T value)
    {
        // A key new to this kind may exist under another; removing it first keeps each key set
        // here in one dictionary.
        if (!kind.TryGetValue(key, out var old)) Remove(key);
        else if (EqualityComparer<T>.Default.Equals(old, value)) return;
        kind[key] = value;
        hasChanges = true;
    }

    /// <summary>
    /// The single | evaluates all three removals; || would stop at the first success.
    /// </summary>
    public void Remove(string key) => hasChanges |= Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    public void Clear()
    {
        Ints.Clear();
        Floats.Clear();
        Strings.Clear();
        hasChanges = true;
    }

    public void Save()
    {
        if (!hasChanges) return;
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so this block must end before the buffer is read.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            Write(json, "ints", Ints, json.WriteNumber);
            Write(json, "floats", Floats, (key, value) =>
            {
                // JSON has no number for these.
                if (float.IsFinite(value)) json.WriteNumber(key, value);
                else json.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
            });
            Write(json, "strings", Strings, json.WriteString);
            json.WriteEndObject();
        }

        // A failed write leaves the flag set, so the next Save tries again.
        hasChanges = !SafeFile.Write(path, buffer.WrittenSpan);
    }

    static void Read<T>(JsonElement root, string name, Dictionary<string, T> kind, Func<JsonElement, T> read)
    {
        // An absent section leaves its dictionary empty, but a root that is not an object throws,
        // and the constructor then discards everything.
        if (!root.TryGetProperty(name, out var section)) return;
        foreach (var entry in section.EnumerateObject()) kind[entry.Name] = read(entry.Value);
    }

    static void Write<T>(Utf8JsonWriter json, string name, Dictionary<string, T> kind, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in kind) write(key, value);
        json.WriteEndObject();
    }
}
