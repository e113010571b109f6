using System.Collections.Concurrent;
using System.Text.Json;

namespace Engine;

/// <summary>The baked, read-only content of one folder (docs/content.md). It never changes, so runs share it.</summary>
public sealed class ContentLibrary
{
    static readonly ConcurrentDictionary<string, Lazy<ContentLibrary>> libraries = new();

    readonly Dictionary<string, Asset> assets = [];
    readonly List<Texture> pages = [];
    readonly string root;

    ContentLibrary(string root)
    {
        this.root = root;
        foreach (var file in FilesIn("sprites", "*.json")) Read(file, () => AddPage(file));
        Sheet.LayOut(pages);
        foreach (var file in FilesIn("sounds", "*.wav")) Read(file, () => Add("sounds/", file, AudioClip.FromFile(file)));
        foreach (var file in FilesIn("fonts", "*.json"))
            Read(file, () => Add("fonts/", file, Font.FromFile(file, name => Find(name) as Sprite)));
    }

    /// <summary>The sprite pages. Their pixels are decoded on first use, which a host may bring forward.</summary>
    public IReadOnlyList<Texture> Pages => pages;

    public IEnumerable<AudioClip> Sounds => assets.Values.OfType<AudioClip>();

    /// <exception cref="InvalidDataException">A file of the content is damaged; the message names it.</exception>
    public static ContentLibrary At(string folder) =>
        libraries.GetOrAdd(Path.GetFullPath(folder), root => new Lazy<ContentLibrary>(() => new ContentLibrary(root))).Value;

    /// <summary>The "content" folder beside the program, or the nearest one above it when it runs from the repository.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(content)) return content;
        }

        return Path.Combine(AppContext.BaseDirectory, "content");
    }

    internal Asset? Find(string path) => assets.GetValueOrDefault(path);

    /// <summary>The file of a resource path; nothing for a path that leads out of the folder.</summary>
    internal string? FileOf(string path, string extension)
    {
        var file = Path.GetFullPath(path + extension, root);
        return file.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? file : null;
    }

    string[] FilesIn(string folder, string pattern) =>
        Path.Combine(root, folder) is var path && Directory.Exists(path) ? [.. Directory.GetFiles(path, pattern).Order()] : [];

    // A baked file that does not read as what it should be is damaged, however its reader happens to fail.
    static void Read(string file, Action read)
    {
        try
        {
            read();
        }
        catch (Exception failure) when (failure is JsonException or KeyNotFoundException or InvalidOperationException
                                        or FormatException or OverflowException or IndexOutOfRangeException
                                        or EndOfStreamException)
        {
            throw new InvalidDataException($"{Path.GetFileName(file)}: {failure.Message}", failure);
        }
    }

    void Add(string prefix, string file, Asset asset)
    {
        asset.Name = Path.GetFileNameWithoutExtension(file);
        assets[prefix + asset.Name] = asset;
    }

    void AddPage(string file)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(file));
        var page = document.RootElement;
        var (width, height) = (page.GetProperty("width").GetInt32(), page.GetProperty("height").GetInt32());
        var texture = Texture.FromPage(Path.ChangeExtension(file, ".png"), width, height);
        pages.Add(texture);
        foreach (var entry in page.GetProperty("sprites").EnumerateObject())
        {
            var (rect, pivot) = (Numbers(entry.Value.GetProperty("rect")), Numbers(entry.Value.GetProperty("pivot")));
            var border = entry.Value.TryGetProperty("border", out var sides) ? Numbers(sides) : [0, 0, 0, 0];
            var region = new Rect(rect[0], texture.Height - rect[1] - rect[3], rect[2], rect[3]);
            var pixelsPerUnit = entry.Value.GetProperty("pixelsPerUnit").GetSingle();
            assets[entry.Name] = new Sprite(texture, region, new Vector2(pivot), pixelsPerUnit)
            {
                Name = entry.Name,
                Border = new Insets(border[0], border[1], border[2], border[3]),
            };
        }
    }

    static float[] Numbers(JsonElement array) => [.. array.EnumerateArray().Select(number => number.GetSingle())];
}
