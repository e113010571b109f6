/*
 * Turns each quad into four vertices, already in pixels and surface coordinates, and draws them as
 * two triangles through an index pattern built once. The vertex array is refilled for each portion
 * of at most MaxQuads. Texture, scissor and effect must be set on the device before Draw is
 * called.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>Hands quads to the graphics device as indexed triangles.</summary>
sealed class QuadBatch(GraphicsDevice device)
{
    /// <summary>
    /// Four vertices each make 16384, so the highest index, 16383, still fits a short.
    /// </summary>
    const int MaxQuads = 4096;

    /// <summary>
    /// The offsets must match Vertex's layout in memory: eight bytes of position, eight of texture
    /// coordinates, then the colour.
    /// </summary>
    static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    readonly Vertex[] vertices = new Vertex[MaxQuads * 4];
    readonly short[] indices = MakeIndices();

    public void Draw(ReadOnlySpan<Quad> quads, Matrix3x2 toPixels, bool usesSheets)
    {
        while (!quads.IsEmpty)
        {
            var count = Math.Min(quads.Length, MaxQuads);
            var next = 0;
            foreach (ref readonly var quad in quads[..count])
            {
                // Worked out per quad, since one run can mix pages that lie at different places on
                // a sheet.
                var toSurface = SurfaceMapOf(quad.Texture, usesSheets);
                vertices[next++] = Place(quad.A, toPixels, toSurface);
                vertices[next++] = Place(quad.B, toPixels, toSurface);
                vertices[next++] = Place(quad.C, toPixels, toSurface);
                vertices[next++] = Place(quad.D, toPixels, toSurface);
            }

            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, next, indices, 0, count * 2, Layout);
            quads = quads[count..];
        }
    }

    static Vertex Place(in Vertex corner, in Matrix3x2 toPixels, in Matrix3x2 toSurface) =>
        new(Vector2.Transform(corner.Position, toPixels), Vector2.Transform(corner.Uv, toSurface), corner.Tint);

    // The device's texture rows run from the top, and a page is only a piece of its sheet.
    static Matrix3x2 SurfaceMapOf(Texture texture, bool usesSheets)
    {
        if (!usesSheets || texture.Sheet is not { } sheet) return new Matrix3x2(1, 0, 0, -1, 0, 1);

        var (place, width, height) = (texture.PlaceOnSheet, sheet.Width, sheet.Height);
        // For a page from y 512 to 768 on a sheet 1024 high, v 0 maps to 0.75 and v 1 to 0.5.
        return new Matrix3x2(place.Width / width, 0, 0, -place.Height / height, place.X / width, place.YMax / height);
    }

    static short[] MakeIndices()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new short[MaxQuads * corners.Length];
        // The second quad, i from 6 to 11, gets 4, 5, 6, 4, 6, 7.
        for (var i = 0; i < indices.Length; i++) indices[i] = (short)(i / corners.Length * 4 + corners[i % corners.Length]);
        return indices;
    }
}
