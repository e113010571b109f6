using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Varnel;

/// <summary>
/// One JSON file for each name, plain or encrypted. Components and assets are stored as themselves, any other value inside
/// a <see cref="Json.JsonMapper{T}"/>. A write that fails throws; a file that cannot be read is moved aside.
/// </summary>
public sealed class JsonSystem
{
    const string Extension = ".json";

    /// <summary>The key of the encrypted files, 16 bytes of UTF-8. Files can be read only with the key that wrote them.</summary>
    public string AES_KEY { private get; set; } = "9D41F7A2C05E83B6";

    /// <summary>A file that ships in the streaming assets takes precedence over the data folder, also for writing.</summary>
    public string FilePath(string name)
    {
        var shipped = Path.Combine(Application.StreamingAssetsPath, name + Extension);
        return File.Exists(shipped) ? shipped : PathFile.GetPath(name + Extension);
    }

    public string GetPath(string name) => FilePath(name);

    /// <summary>The names of the JSON files in the folder where this name's file belongs.</summary>
    public List<string> GetSavedFiles(string name) => PathFile.NamesIn(Path.GetDirectoryName(FilePath(name))!, "*" + Extension);

    public void Save<T>(T obj, string name)
    {
        var json = ToJson(obj);
        PathFile.Replace(FilePath(name), Encoding.UTF8.GetBytes(json));
        Logg.Log($"SaveJson -> {json}");
    }

    /// <summary>Overwrites a record, list or dictionary from its file. A missing file is made from the object instead.</summary>
    public void Load<T>(T obj, string name) where T : class?
    {
        var path = FilePath(name);
        if (File.Exists(path)) Overwrite(obj, path, bytes => bytes);
        else PathFile.Replace(path, Encoding.UTF8.GetBytes(ToJson(obj)));
    }

    public void Encrypt<T>(T obj, string name) =>
        PathFile.Replace(FilePath(name), Obfuscator.Encrypt(Encoding.UTF8.GetBytes(ToJson(obj)), AES_KEY));

    /// <summary>Like <see cref="Load"/>, for an encrypted file.</summary>
    public void Decrypt<T>(T obj, string name) where T : class?
    {
        var path = FilePath(name);
        if (File.Exists(path)) Overwrite(obj, path, bytes => Obfuscator.Decrypt(bytes, AES_KEY));
        else Encrypt(obj, name);
    }

    public void Delete(string name)
    {
        var path = FilePath(name);
        if (File.Exists(path)) File.Delete(path);
    }

    /// <summary>A running application has no editor to tell of changed files.</summary>
    public void RefreshEditor() { }

    static string ToJson(object? obj) => obj is EngineObject ? Engine.Json.Write(obj) : Json.Write(obj);

    static void Overwrite(object? obj, string path, Func<byte[], byte[]> decode)
    {
        if (obj is null) return;
        try
        {
            var text = PathFile.TextOf(decode(SafeFile.Read(path)));
            var json = obj is EngineObject ? JsonElement.Parse(text) : Json.Read<JsonElement>(text);
            if (json.ValueKind == JsonValueKind.Undefined) throw new JsonException("It holds no value.");
            if (json.ValueKind != JsonValueKind.Null) Engine.Json.Overwrite(obj, json);
        }
        catch (Exception failure) when (failure is JsonException or CryptographicException || SafeFile.IsFileFailure(failure))
        {
            SafeFile.MoveAside(path, failure.Message);
        }
    }
}
