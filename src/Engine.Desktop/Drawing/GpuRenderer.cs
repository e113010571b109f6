/*
 * Draws a list into the window or into a texture. Draw sets the target and the device state, works
 * out how list coordinates become pixels, and hands the quads to DrawQuads, which cuts them into
 * runs for QuadBatch. Window frames also move the textures along: the first ends with the change
 * to sheets, and later ones upload at most one waiting page ahead at their end.
 */
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Engine.Desktop;

/// <summary>Draws lists with the graphics device, in one call for each run of quads that batch with each other.</summary>
sealed class GpuRenderer(GraphicsDevice device, PageLoader pages) : IRenderer
{
    static readonly Color BarColor = Color.Hex(0x141824);

    readonly DrawList bars = new();
    readonly GpuTextures textures = new(device, pages);
    readonly QuadBatch batch = new(device);
    readonly SpriteEffect effect = new(device);
    /// <summary>
    /// Draw's mapping flips y and thereby the quads' winding, while the bars are drawn unflipped,
    /// so culling either side could drop quads.
    /// </summary>
    readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    public void Draw(DrawList list, Texture? target)
    {
        // Comes before the viewport is read, because setting a target resets the viewport to that
        // target's size.
        if (target is not null) device.SetRenderTarget(textures.TargetOf(target));
        var whole = new Vector2(device.Viewport.Width, device.Viewport.Height);
        var area = target is null ? new Letterbox(list.Size, whole).Area : new Rect(Vector2.Zero, whole);
        var background = Pixel.From(list.Background);
        device.Clear(new Microsoft.Xna.Framework.Color(background.R, background.G, background.B, background.A));
        device.RasterizerState = clipped;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        // SpriteEffect takes its projection from the current viewport when applied, so the target
        // must be set by now.
        effect.CurrentTechnique.Passes[0].Apply();

        // Lists count from the bottom left, the device from the top left.
        var scale = area.Size / list.Size;
        // With a list 50 high in an area from y 0 to 100, the scale is 2: list y 0 lands on pixel
        // 100 and y 50 on pixel 0.
        var toPixels = new Matrix3x2(scale.X, 0, 0, -scale.Y, area.X, area.YMax);
        DrawQuads(list.Quads, toPixels, area);
        if (area.Size != whole) PaintBars(area, whole);
        if (target is not null) device.SetRenderTarget(null);
        else if (textures.UsesSheets) textures.UploadAhead();
        else textures.MoveToSheets();
    }

    public void ReadBack(Texture target) => textures.TargetOf(target).GetData(target.Pixels);

    static Rectangle ToPixels(Rect area)
    {
        // Rounds the edges, not the size, so that neighbouring areas still meet: 10.4 to 20.6
        // becomes 10 to 21, and an area starting at 20.6 starts at 21.
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        return new Rectangle((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    void DrawQuads(ReadOnlySpan<Quad> quads, Matrix3x2 toPixels, Rect area)
    {
        for (var rest = quads; !rest.IsEmpty;)
        {
            ref readonly var first = ref rest[0];
            var count = 1;
            // Before sheets are in use, a change of texture ends the run. Afterwards a run may
            // span pages, and each further one is uploaded here because Bind sees only the first
            // quad's texture.
            for (; count < rest.Length && rest[count].BatchesWith(first); count++)
            {
                if (rest[count].Texture == rest[count - 1].Texture) continue;
                if (!textures.UsesSheets) break;
                textures.UploadPage(rest[count].Texture);
            }

            var clip = Rect.Between(Vector2.Transform(first.Clip.Min, toPixels), Vector2.Transform(first.Clip.Max, toPixels));
            device.ScissorRectangle = ToPixels(clip.Intersect(area));
            textures.Bind(first.Texture);
            batch.Draw(rest[..count], toPixels, textures.UsesSheets);
            rest = rest[count..];
        }
    }

    // Clearing takes no clip, so the background has covered the bars too.
    void PaintBars(Rect picture, Vector2 window)
    {
        var whole = new Rect(Vector2.Zero, window);
        // In a window 1000 wide, a picture from 200 to 800 leaves bars at 0 to 200 and from 800
        // on. The second keeps the full width, and the scissor cuts off what passes the window's
        // edge.
        var (before, after) = picture.Width < window.X
            ? (whole with { Width = picture.X }, whole with { X = picture.XMax })
            : (whole with { Height = picture.Y }, whole with { Y = picture.YMax });
        bars.Begin(window, BarColor);
        var brush = new Brush(bars, Matrix3x2.Identity, whole);
        brush.Paint(Sprite.White, before, BarColor);
        brush.Paint(Sprite.White, after, BarColor);
        DrawQuads(bars.Quads, Matrix3x2.Identity, whole);
    }
}
