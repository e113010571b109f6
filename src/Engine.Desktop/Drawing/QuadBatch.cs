using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>Hands quads to the graphics device as indexed triangles.</summary>
sealed class QuadBatch(GraphicsDevice device)
{
    const int MaxQuads = 4096;

    static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    readonly Vertex[] vertices = new Vertex[MaxQuads * 4];
    readonly short[] indices = MakeIndices();

    public void Draw(ReadOnlySpan<Quad> quads, Matrix3x2 toPixels)
    {
        while (!quads.IsEmpty)
        {
            var count = Math.Min(quads.Length, MaxQuads);
            var next = 0;
            foreach (ref readonly var quad in quads[..count])
            {
                vertices[next++] = Place(quad.A, toPixels);
                vertices[next++] = Place(quad.B, toPixels);
                vertices[next++] = Place(quad.C, toPixels);
                vertices[next++] = Place(quad.D, toPixels);
            }

            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, next, indices, 0, count * 2, Layout);
            quads = quads[count..];
        }
    }

    // The device's texture rows run from the top.
    static Vertex Place(in Vertex corner, in Matrix3x2 toPixels) =>
        new(Vector2.Transform(corner.Position, toPixels), new Vector2(corner.Uv.X, 1 - corner.Uv.Y), corner.Tint);

    static short[] MakeIndices()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new short[MaxQuads * corners.Length];
        for (var i = 0; i < indices.Length; i++) indices[i] = (short)(i / corners.Length * 4 + corners[i % corners.Length]);
        return indices;
    }
}
