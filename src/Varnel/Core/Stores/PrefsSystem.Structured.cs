using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Varnel;

// Structured values are JSON texts, saved at once. A text that is not of the type asked for is logged and reads as the default.
public sealed partial class PrefsSystem
{
    const string JsonLogPrefix = "Pretty JSON String: ";

    public T? Get<T>(string key)
    {
        Log.Info(JsonLogPrefix + GetString(key));
        return Stored<T>(key, out var value) ? value : default;
    }

    /// <summary>For an absent key the answer is a copy of the default, never the default itself.</summary>
    public T Get<T>(string key, T defaultValue) =>
        Stored<T>(key, out var value) ? value : Engine.Json.Read<T>(Engine.Json.Write(defaultValue))!;

    public void Set<T>(string key, T value)
    {
        if (value is null)
        {
            Log.Error("Value is null!");
            return;
        }

        var json = Engine.Json.Write<object>(value, indented: true);
        Log.Info(JsonLogPrefix + json);
        SetString(key, json);
        Prefs.Save();
    }

    public Vector2 GetVector2(string key, Vector2 defaultValue = default) => Get(key, defaultValue);

    public void SetVector2(string key, Vector2 value) => Set(key, value);

    public Vector3 GetVector3(string key, Vector3 defaultValue = default) => Get(key, defaultValue);

    public void SetVector3(string key, Vector3 value) => Set(key, value);

    public Vector4 GetVector4(string key, Vector4 defaultValue = default) => Get(key, defaultValue);

    public void SetVector4(string key, Vector4 value) => Set(key, value);

    public Color GetColor(string key, Color defaultValue = default) => Get(key, defaultValue);

    public void SetColor(string key, Color value) => Set(key, value);

    public Quaternion GetQuaternion(string key) => Get(key, Quaternion.Identity);

    public Quaternion GetQuaternion(string key, Quaternion defaultValue) => Get(key, defaultValue);

    public void SetQuaternion(string key, Quaternion value) => Set(key, value);

    public T? GetObject<T>(string key) => Get(key, default(T));

    public T GetObject<T>(string key, T defaultValue) => Get(key, defaultValue);

    public void SetObject<T>(string key, T value) => Set(key, value);

    public T GetEnum<T>(string key, T defaultValue = default) where T : struct, Enum => Get(key, defaultValue);

    public void SetEnum<T>(string key, T value) where T : struct, Enum => Set(key, value);

    public List<T> GetList<T>(string key, List<T>? defaultValue = null) => Get(key, new ListWrapper<T>(defaultValue)).list ?? [];

    public void SetList<T>(string key, List<T> value) => Set(key, new ListWrapper<T>(value));

    /// <summary>Values that were stored without their keys are keyed by their own text; of two alike, the later stays.</summary>
    public Dictionary<string, T> GetDictionary<T>(string key)
    {
        var stored = Get(key, new DictionaryWrapper<T>());
        var values = stored.list ?? [];
        var keys = stored.keys?.Count == values.Count ? stored.keys : null;
        var dictionary = new Dictionary<string, T>();
        foreach (var (i, value) in values.Index())
            dictionary[keys?[i] ?? Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""] = value;
        return dictionary;
    }

    public void SetDictionary<T>(string key, Dictionary<string, T> value) =>
        Set(key, new DictionaryWrapper<T> { list = [.. value.Values], keys = [.. value.Keys] });

    bool Stored<T>(string key, out T value)
    {
        value = default!;
        if (GetString(key) is not { Length: > 0 } json) return false;
        try
        {
            value = Engine.Json.Read<T>(json)!;
        }
        catch (JsonException failure)
        {
            Log.Error($"Could not read the preference '{key}': {failure.Message}");
            return false;
        }

        return value is not null;
    }

    /// <summary>The stored form of a list.</summary>
    public class ListWrapper<T>()
    {
        public List<T>? list = [];

        public ListWrapper(List<T>? items) : this() => list = items ?? [];
    }

    /// <summary>The stored form of a dictionary, which also reads as the list of its values.</summary>
    sealed class DictionaryWrapper<T> : ListWrapper<T>
    {
        [JsonPropertyOrder(1)]
        public List<string?>? keys;
    }
}
