using Spectre.Console;

namespace Bake;

/// <summary>What a job bakes with: work spread over the cores under a progress bar, and the content folder.</summary>
sealed class Oven(string content, string? sheets, ProgressTask bar)
{
    /// <summary>Makes something of every item, side by side. The results keep the items' order.</summary>
    public TResult[] Each<TItem, TResult>(IEnumerable<TItem> items, Func<TItem, TResult> make)
    {
        var work = items.ToArray();
        var results = new TResult[work.Length];
        bar.MaxValue += work.Length;
        Parallel.For(0, work.Length, index =>
        {
            results[index] = make(work[index]);
            bar.Increment(1);
        });
        return results;
    }

    /// <summary>Packs the sprites into a page of the given width, as low as they allow.</summary>
    public void WritePage(string name, IEnumerable<Sprite> sprites, int width = 2048, int maxHeight = 2048)
    {
        var page = Packer.Pack(sprites, width);
        if (sheets is not null) ContactSheet.Write(Path.Combine(sheets, name), page.Placements.Select(place => place.Sprite));
        if (page.Height > maxHeight)
            throw new InvalidOperationException($"The page '{name}' needs {page.Height} rows and may have {maxHeight}.");

        Write($"sprites/{name}.png", page.Draw().ToPremultipliedPng());
        WriteJson($"sprites/{name}.json", page.Describe());
    }

    /// <summary>Draws a sheet of the job's own, when sheets were asked for.</summary>
    public void WriteSheet(string name, Func<Picture> draw)
    {
        if (sheets is null) return;
        Directory.CreateDirectory(sheets);
        File.WriteAllBytes(Path.Combine(sheets, name + ".png"), draw().ToPng());
    }

    /// <summary>Writes a value as described by <see cref="ContentJson"/>.</summary>
    public void WriteJson(string path, object value) => Write(path, ContentJson.Encode(value));

    /// <summary>Writes a file at a path within the content folder.</summary>
    public void Write(string path, byte[] bytes)
    {
        var file = new FileInfo(Path.Combine(content, path));
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, bytes);
    }
}
