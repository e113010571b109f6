using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Engine.Desktop;

/// <summary>The graphics device's copies of textures. A copy is made on first use and lives as long as its texture.</summary>
sealed class GpuTextures(GraphicsDevice device, PageLoader pages)
{
    // Bilinear filtering is clean down to half size, so the sharper level serves until then.
    readonly SamplerState pageSampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MaxMipLevel = PageLoader.LastLevel,
        MipMapLevelOfDetailBias = -0.55f,
    };

    readonly ConditionalWeakTable<Texture, Copy> copies = [];
    readonly Dictionary<Sheet, Texture2D> sheets = [];
    readonly HashSet<Texture> uploadedPages = [];

    /// <summary>
    /// Off for the first frame, which draws from plain copies of its pages: a whole sheet takes a while to make room for.
    /// </summary>
    public bool UsesSheets { get; private set; }

    public void MoveToSheets()
    {
        UsesSheets = true;
        foreach (var (page, copy) in copies.Where(entry => entry.Key.IsPage).ToArray())
        {
            copy.Surface.Dispose();
            copies.Remove(page);
        }
    }

    /// <summary>Uploads one page not shown yet, so that its pixels can go and its first use stalls nothing.</summary>
    public void UploadAhead()
    {
        if (pages.FindWaiting() is { } page) UploadPage(page);
    }

    /// <summary>Puts a page on its sheet, unless it is there.</summary>
    public void UploadPage(Texture page)
    {
        if (!uploadedPages.Add(page)) return;
        CopyToSheet(page);

        // A page's pixels outweigh the whole game, which allocates too little to ever set off the collection that frees them.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public void Bind(Texture texture)
    {
        device.Textures[0] = SurfaceOf(texture);
        device.SamplerStates[0] = SamplerOf(texture);
    }

    /// <summary>The texture's copy as something to draw into.</summary>
    public RenderTarget2D TargetOf(Texture texture)
    {
        if (!copies.TryGetValue(texture, out var copy) || copy.Surface is not RenderTarget2D)
        {
            copy?.Surface.Dispose();
            copies.AddOrUpdate(texture, copy = new Copy(new RenderTarget2D(device, texture.Width, texture.Height)));
        }

        copy.Revision = texture.Revision;
        return (RenderTarget2D)copy.Surface;
    }

    SamplerState SamplerOf(Texture texture) => texture switch
    {
        { IsPage: true } => pageSampler,
        { IsPointFiltered: true } => texture.Repeats ? SamplerState.PointWrap : SamplerState.PointClamp,
        _ => texture.Repeats ? SamplerState.LinearWrap : SamplerState.LinearClamp,
    };

    Texture2D SurfaceOf(Texture texture)
    {
        if (UsesSheets && texture.Sheet is { } sheet)
        {
            UploadPage(texture);
            return sheets[sheet];
        }

        if (!copies.TryGetValue(texture, out var copy))
            copies.Add(texture, copy = new Copy(new Texture2D(device, texture.Width, texture.Height)));

        if (copy.Revision != texture.Revision) copy.Surface.SetData(texture.IsPage ? pages.Peek(texture) : texture.Pixels);
        copy.Revision = texture.Revision;
        return copy.Surface;
    }

    void CopyToSheet(Texture page)
    {
        var sheet = page.Sheet!;
        if (!sheets.TryGetValue(sheet, out var surface))
            sheets[sheet] = surface = new Texture2D(device, sheet.Width, sheet.Height, mipmap: true, SurfaceFormat.Color);

        var (x, y) = ((int)page.PlaceOnSheet.X, (int)page.PlaceOnSheet.Y);
        foreach (var (level, pixels) in pages.Take(page).Index())
        {
            var place = new Rectangle(x >> level, y >> level, page.Width >> level, page.Height >> level);
            surface.SetData(level, place, pixels, 0, pixels.Length);
        }
    }

    sealed class Copy(Texture2D surface)
    {
        public Texture2D Surface => surface;
        public int? Revision { get; set; }
    }
}
