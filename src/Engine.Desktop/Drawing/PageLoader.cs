namespace Engine.Desktop;

/// <summary>Decodes the sprite pages and their mipmaps on other threads, ahead of their first use.</summary>
sealed class PageLoader(IEnumerable<Texture> pages)
{
    /// <summary>Sprites lie far enough apart for a page at a quarter of its size, and no smaller.</summary>
    public const int LastLevel = 2;

    readonly Dictionary<Texture, Task<Pixel[][]>> pending =
        pages.ToDictionary(page => page, page => Task.Run(() => Decode(page)));

    /// <summary>A page that is decoded and has not been taken.</summary>
    public Texture? FindWaiting()
    {
        foreach (var (page, levels) in pending)
        {
            if (levels.IsCompleted) return page;
        }

        return null;
    }

    /// <summary>A page's pixels from level 0 on, which are the caller's from then on. Waits until they are decoded.</summary>
    public Pixel[][] Take(Texture page) => pending.Remove(page, out var levels) ? levels.GetAwaiter().GetResult() : Decode(page);

    /// <summary>The full-size pixels of a page that has not been taken.</summary>
    public Pixel[] Peek(Texture page) => pending[page].GetAwaiter().GetResult()[0];

    static Pixel[][] Decode(Texture page)
    {
        var levels = new Pixel[LastLevel + 1][];
        try
        {
            levels[0] = page.Pixels;
        }
        catch (Exception failure) when (failure is InvalidDataException || SafeFile.IsFileFailure(failure))
        {
            throw new LaunchException($"The sprite page {page.Name} is missing or damaged: {failure.Message}", failure);
        }

        page.ReleasePagePixels();
        for (var i = 0; i < LastLevel; i++) levels[i + 1] = Mipmaps.Halve(levels[i], page.Width >> i, page.Height >> i);
        return levels;
    }
}
