using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Assets in a zip archive outside the content folder, read on another thread: "name.png" is a <see cref="Texture"/> or
/// a <see cref="Sprite"/>, and "name.json" a <see cref="DataAsset"/>. What cannot be read is answered with nothing.
/// </summary>
public sealed class AssetBundle
{
    readonly Lock gate = new();
    readonly List<Asset> loaded = [];
    ZipArchive? archive;

    AssetBundle(ZipArchive archive) => this.archive = archive;

    public static Task<AssetBundle?> LoadFromFileAsync(string path) => Attempt(() =>
    {
        // The archive reads its list of entries only when asked, and damage there must show now.
        var archive = new ZipArchive(new MemoryStream(File.ReadAllBytes(path)));
        _ = archive.Entries;
        return new AssetBundle(archive);
    });

    public Task<T?> LoadAssetAsync<T>(string name) where T : class => Attempt(() =>
    {
        lock (gate)
        {
            var asset = loaded.Find(known => known is T && known.Name == name) ?? Read(name, typeof(T));
            return asset as T;
        }
    });

    /// <summary>Closes the archive; optionally everything that came out of it is destroyed too.</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        lock (gate)
        {
            if (unloadAllLoadedObjects) loaded.ForEach(asset => asset.IsAlive = false);
            loaded.Clear();
            archive?.Dispose();
            archive = null;
        }
    }

    static Task<T?> Attempt<T>(Func<T?> read) where T : class => Task.Run(() =>
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is InvalidDataException or JsonException or OverflowException
                                        || SafeFile.IsFileFailure(failure))
        {
            return null;
        }
    });

    Asset? Read(string name, Type type)
    {
        var isData = type.IsSubclassOf(typeof(DataAsset));
        if (archive?.GetEntry(name + (isData ? ".json" : ".png")) is not { Length: <= SafeFile.MaxSize } entry) return null;
        var bytes = new byte[entry.Length];
        using (var stream = entry.Open()) stream.ReadExactly(bytes);

        var asset = isData ? (Asset?)Json.Read(Encoding.UTF8.GetString(bytes), type)
            : type == typeof(Sprite) ? new Sprite(Texture.FromPng(bytes))
            : Texture.FromPng(bytes);
        if (asset is null) return null;
        asset.Name = name;
        loaded.Add(asset);
        return asset;
    }
}
