using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A corner of a quad: screen pixels and texture coordinates, both from the bottom left, and a tint.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Pixel Tint);

/// <summary>Corners run bottom left, top left, top right, bottom right; a mirrored quad winds the other way.</summary>
public readonly record struct Quad(Texture Texture, Vertex A, Vertex B, Vertex C, Vertex D, Rect Clip)
{
    /// <summary>Whether one draw call can take both: they have the same clip, and the same texture or sheet.</summary>
    public bool BatchesWith(in Quad other) =>
        (Texture == other.Texture || Texture.Sheet is { } sheet && sheet == other.Texture.Sheet) && Clip == other.Clip;
}

/// <summary>One picture as textured quads, back to front. The list is reused from frame to frame.</summary>
public sealed class DrawList
{
    readonly List<Quad> quads = [];

    /// <summary>The extent of the coordinates; a renderer stretches it over its target.</summary>
    public Vector2 Size { get; private set; }

    public Color Background { get; private set; }
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>The draw calls that the list takes: one for each run of quads that batch with each other.</summary>
    public int BatchCount { get; private set; }

    public void Begin(Vector2 size, Color background)
    {
        (Size, Background, BatchCount) = (size, background, 0);
        quads.Clear();
    }

    /// <summary>Adds a quad unless it lies wholly outside its clip.</summary>
    public void Add(in Quad quad)
    {
        var min = Vector2.Min(Vector2.Min(quad.A.Position, quad.B.Position), Vector2.Min(quad.C.Position, quad.D.Position));
        var max = Vector2.Max(Vector2.Max(quad.A.Position, quad.B.Position), Vector2.Max(quad.C.Position, quad.D.Position));
        if (!quad.Clip.Overlaps(new Rect(min, max - min))) return;
        if (quads.Count == 0 || !quad.BatchesWith(Quads[^1])) BatchCount++;
        quads.Add(quad);
    }
}
