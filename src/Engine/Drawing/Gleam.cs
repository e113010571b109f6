namespace Engine;

/// <summary>
/// Slanted stripes of light on quads that were just painted. The lit pieces are drawn again with a tint of no alpha,
/// which premultiplied blending adds: so the light keeps to the picture's shape, and to its batch.
/// </summary>
static class Gleam
{
    const float Slant = 0.45f, Reach = 0.25f;

    // A quad that two parallel lines cut has no more corners than this.
    const int MostCorners = 6;

    /// <summary>Edges are shares of the way across. A fainter, wider stripe lies under each bright one and softens it.</summary>
    static readonly (float From, float To, float Strength)[] Stripes =
        [(-0.09f, 0.09f, 0.2f), (-0.08f, 0.08f, 0.45f), (-0.18f, -0.12f, 0.15f), (-0.17f, -0.13f, 0.3f)];

    /// <summary>Lights the list's quads from <paramref name="first"/> on, which show the local <paramref name="area"/>.</summary>
    public static void Paint(in Brush brush, int first, Rect area, Material? material)
    {
        var location = material?.GetFloat(Material.ShineLocation) ?? 0;
        if (location is <= 0 or >= 1 || !Matrix3x2.Invert(brush.ToScreen, out var toLocal)) return;

        // Its x is 0 at the area's top left corner and 1 at the bottom right one.
        var across = toLocal * Matrix3x2.CreateTranslation(-area.X, -area.YMax) * new Matrix3x2(1, 0, -Slant, 1, 0, 0)
                     * Matrix3x2.CreateScale(1 / (area.Width + Slant * area.Height));
        var middle = float.Lerp(-Reach, 1 + Reach, location);
        for (int i = first, end = brush.List.Quads.Length; i < end; i++)
        {
            foreach (var (from, to, strength) in Stripes)
                Light(brush.List, brush.List.Quads[i], across, middle + from, middle + to, strength);
        }
    }

    static void Light(DrawList list, Quad quad, Matrix3x2 across, float from, float to, float strength)
    {
        var level = (byte)(quad.A.Tint.A * strength);
        var light = new Pixel(level, level, level, 0);
        Span<Vertex> half = stackalloc Vertex[MostCorners], lit = stackalloc Vertex[MostCorners];
        var count = Cut([quad.A, quad.B, quad.C, quad.D], half, across, from, side: 1);
        count = Cut(half[..count], lit, across, to, side: -1);
        foreach (ref var corner in lit) corner = corner with { Tint = light };
        for (var i = 1; i + 1 < count; i += 2)
            list.Add(quad with { A = lit[0], B = lit[i], C = lit[i + 1], D = lit[Math.Min(i + 2, count - 1)] });
    }

    /// <summary>Keeps what lies on one side of an edge, and answers how many corners that has.</summary>
    static int Cut(ReadOnlySpan<Vertex> corners, Span<Vertex> kept, Matrix3x2 across, float edge, int side)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            var depthA = (Vector2.Transform(a.Position, across).X - edge) * side;
            var depthB = (Vector2.Transform(b.Position, across).X - edge) * side;
            if (depthA >= 0 && count < kept.Length) kept[count++] = a;
            if (depthA >= 0 == depthB >= 0 || count == kept.Length) continue;
            var t = depthA / (depthA - depthB);
            kept[count++] = new Vertex(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), a.Tint);
        }

        return count;
    }
}
