/*
 * Rasterises a draw list on the CPU. Draw clears the target, cuts each quad into two triangles and
 * blends them in list order, so later quads cover earlier ones. FillTriangle tests pixel centres
 * against the three edges and samples the Level that LevelOf picks by how much the texture
 * shrinks. Colours carry premultiplied alpha, and coordinates count upwards while pixel rows run
 * from the top.
 */
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Draws into textures without a graphics device, so that a run with no window can still take pictures.</summary>
public sealed class SoftwareRenderer : IRenderer
{
    const int PageLevels = 4;

    /// <summary>
    /// Weak keys let an unused page be collected, although its levels refer back to it. Entries are
    /// not refreshed, which relies on a page's pixels never changing.
    /// </summary>
    static readonly ConditionalWeakTable<Texture, Level[]> pageLevels = [];

    public static SoftwareRenderer Shared { get; } = new();

    /// <summary>There is no screen: without a target the list is composed, and nothing more.</summary>
    public void Draw(DrawList list, Texture? target)
    {
        if (target is null) return;
        target.Fill(list.Background);
        var scale = new Vector2(target.Width, target.Height) / list.Size;
        foreach (ref readonly var quad in list.Quads)
        {
            FillTriangle(target, scale, quad, quad.A, quad.B, quad.C);
            FillTriangle(target, scale, quad, quad.A, quad.C, quad.D);
        }

        target.Apply();
    }

    public void ReadBack(Texture target) { }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void FillTriangle(Texture target, Vector2 scale, in Quad quad, Vertex a, Vertex b, Vertex c)
    {
        var (pa, pb, pc) = (Snap(a.Position * scale), Snap(b.Position * scale), Snap(c.Position * scale));
        var area = Side(pa, pb, pc);
        if (area == 0) return;
        // Covers and the weights need counter-clockwise corners. The vertices swap along with
        // their positions, so each weight still meets its own texture coordinate.
        if (area < 0) (pb, pc, b, c, area) = (pc, pb, c, b, -area);

        // Both cross products are twice an area, so the doubling cancels. 100 x 100 texels on 50 x
        // 50 pixels give a ratio of 4, whose root is 2 texels per pixel.
        var texels = MathF.Abs(Vectors.Cross(b.Uv - a.Uv, c.Uv - a.Uv)) * quad.Texture.Width * quad.Texture.Height;
        var level = LevelOf(quad.Texture, texelsPerPixel: MathF.Sqrt(texels / (float)area));
        var tint = ToVector(a.Tint) / 255;
        var pixels = target.Pixels;
        var box = Rect.Between(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Max(pa, Vector2.Max(pb, pc)))
            .Intersect(new Rect(quad.Clip.Min * scale, quad.Clip.Size * scale))
            .Intersect(new Rect(0, 0, target.Width, target.Height));

        for (var y = (int)MathF.Ceiling(box.Y - 0.5f); y < target.Height && y + 0.5f <= box.YMax; y++)
        {
            for (var x = (int)MathF.Ceiling(box.X - 0.5f); x < target.Width && x + 0.5f <= box.XMax; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                var (wa, wb, wc) = (Side(pb, pc, point), Side(pc, pa, point), Side(pa, pb, point));
                if (!Covers(wa, pc - pb) || !Covers(wb, pa - pc) || !Covers(wc, pb - pa)) continue;
                var uv = a.Uv * (float)(wa / area) + b.Uv * (float)(wb / area) + c.Uv * (float)(wc / area);
                var source = level.Sample(uv) * tint;
                ref var pixel = ref pixels[(target.Height - 1 - y) * target.Width + x];
                // The half turns the cast's truncation into rounding, and the cap stops sums
                // beyond 255 from overflowing a byte.
                var mix = Vector4.Min(source + ToVector(pixel) * (1 - source.W / 255) + new Vector4(0.5f), new Vector4(255));
                pixel = new Pixel((byte)mix.X, (byte)mix.Y, (byte)mix.Z, (byte)mix.W);
            }
        }
    }

    // On a grid of sixteenths the side tests are exact, so triangles that share an edge neither overlap nor leave a crack.
    static Vector2 Snap(Vector2 point) => Vector2.Round(point * 16) / 16;

    static double Side(Vector2 from, Vector2 to, Vector2 point) =>
        (double)(to.X - from.X) * (point.Y - from.Y) - (double)(to.Y - from.Y) * (point.X - from.X);

    /// <summary>
    /// A centre exactly on an edge counts only if the edge runs down, or level and to the left. A
    /// neighbour runs the shared edge the other way, so just one of the two paints that pixel.
    /// </summary>
    static bool Covers(double side, Vector2 edge) => side > 0 || side == 0 && (edge.Y < 0 || edge.Y == 0 && edge.X < 0);

    static Vector4 ToVector(Pixel pixel) => new(pixel.R, pixel.G, pixel.B, pixel.A);

    static Level LevelOf(Texture texture, float texelsPerPixel)
    {
        if (!texture.IsPage) return new Level(texture, texture.Pixels, texture.Width, texture.Height);
        var levels = pageLevels.GetValue(texture, static page =>
        {
            var chain = new Level[PageLevels];
            chain[0] = new Level(page, page.Pixels, page.Width, page.Height);
            for (var i = 1; i < chain.Length; i++) chain[i] = chain[i - 1].Halved();
            return chain;
        });
        // The 0.2 moves to a smaller level a little early, from about 1.75 texels per pixel
        // instead of 2. Enlarged pictures give a negative logarithm, which is clamped to level 0.
        return levels[(int)Math.Clamp(MathF.Log2(texelsPerPixel) + 0.2f, 0, PageLevels - 1)];
    }

    readonly record struct Level(Texture Texture, Pixel[] Pixels, int Width, int Height)
    {
        public Level Halved() => new(Texture, Mipmaps.Halve(Pixels, Width, Height), Width / 2, Height / 2);

        public Vector4 Sample(Vector2 uv)
        {
            var at = new Vector2(uv.X * Width, (1 - uv.Y) * Height);
            if (Texture.IsPointFiltered) return Texel((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
            // Texel centres lie at halves: 3.5 becomes 3, texel 3 alone, and 4 becomes 3.5, an
            // even mix of texels 3 and 4.
            at -= new Vector2(0.5f);
            var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
            var upper = Vector4.Lerp(Texel(x, y), Texel(x + 1, y), at.X - x);
            return Vector4.Lerp(upper, Vector4.Lerp(Texel(x, y + 1), Texel(x + 1, y + 1), at.X - x), at.Y - y);
        }

        Vector4 Texel(int x, int y) => ToVector(Pixels[Confine(y, Height) * Width + Confine(x, Width)]);

        /// <summary>
        /// The second remainder serves negative indices: -1 in a length of 4 gives -1, then 3.
        /// </summary>
        int Confine(int index, int length) =>
            Texture.Repeats ? (index % length + length) % length : Math.Clamp(index, 0, length - 1);
    }
}
