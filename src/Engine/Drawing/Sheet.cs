namespace Engine;

/// <summary>
/// The sprite pages laid one below the other, as a graphics device holds them: quads of different pages then share a draw call.
/// Only places are kept here, and each page is still decoded on its own.
/// </summary>
public sealed class Sheet
{
    Sheet() { }

    public int Width { get; private set; }
    public int Height { get; private set; }

    internal static void LayOut(IReadOnlyList<Texture> pages)
    {
        var sheet = new Sheet();
        foreach (var page in pages)
        {
            (page.Sheet, page.PlaceOnSheet) = (sheet, new Rect(0, sheet.Height, page.Width, page.Height));
            (sheet.Width, sheet.Height) = (Math.Max(sheet.Width, page.Width), sheet.Height + page.Height);
        }
    }
}
