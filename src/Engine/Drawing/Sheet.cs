namespace Engine;

/// <summary>
/// The sprite pages laid side by side, as a graphics device holds them: quads of different pages then share a draw call.
/// Only places are kept here, and each page is still decoded on its own.
/// </summary>
public sealed class Sheet
{
    const int Columns = 2;

    Sheet() { }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Gives every page its place, the tallest first, each in the column that is shortest so far.</summary>
    internal static void LayOut(IReadOnlyList<Texture> pages)
    {
        var sheet = new Sheet();
        var columnWidth = pages.Select(page => page.Width).DefaultIfEmpty().Max();
        var heights = new int[Columns];
        foreach (var page in pages.OrderByDescending(page => page.Height))
        {
            var column = Array.IndexOf(heights, heights.Min());
            (page.Sheet, page.PlaceOnSheet) = (sheet, new Rect(column * columnWidth, heights[column], page.Width, page.Height));
            heights[column] += page.Height;
        }

        (sheet.Width, sheet.Height) = (Columns * columnWidth, heights.Max());
    }
}
