using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;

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

    /// <summary>Uploads one page not shown yet, so that its pixels can go and its first use stalls nothing.</summary>
    public void UploadAhead()
    {
        if (pages.FindWaiting() is { } page) CopyOf(page);
    }

    public void Bind(Texture texture)
    {
        var copy = CopyOf(texture);
        if (copy.Revision != texture.Revision) copy.Surface.SetData(texture.Pixels);
        copy.Revision = texture.Revision;
        device.Textures[0] = copy.Surface;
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

    Copy CopyOf(Texture texture)
    {
        if (copies.TryGetValue(texture, out var copy)) return copy;
        copies.Add(texture, copy = Upload(texture));

        // A page's pixels outweigh the whole game, which allocates too little to ever set off the collection that frees them.
        if (texture.IsPage) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return copy;
    }

    Copy Upload(Texture texture)
    {
        var surface = new Texture2D(device, texture.Width, texture.Height, mipmap: texture.IsPage, SurfaceFormat.Color);
        var levels = texture.IsPage ? pages.Take(texture) : [texture.Pixels];
        for (var i = 0; i < levels.Length; i++) surface.SetData(i, rect: null, levels[i], 0, levels[i].Length);
        return new Copy(surface) { Revision = texture.Revision };
    }

    sealed class Copy(Texture2D surface)
    {
        public Texture2D Surface => surface;
        public int Revision { get; set; }
    }
}
