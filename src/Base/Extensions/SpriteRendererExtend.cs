/*
 * Both SetSize overloads end in the sliced mode, while the single-axis setters share Extend, which
 * keeps a mode that already stretches or repeats the sprite.
 */
namespace Base;

/// <summary>Sizes a sprite, switching it to a draw mode in which the size counts.</summary>
public static class SpriteRendererExtend
{
    public static void SetSize(this SpriteRenderer renderer, Vector2 size) =>
        (renderer.DrawMode, renderer.Size) = (SpriteDrawMode.Sliced, size);

    public static void SetSize(this SpriteRenderer renderer, float x, float y) => renderer.SetSize(new Vector2(x, y));

    /// <summary>
    /// The other axis is read from the current size and written back unchanged.
    /// </summary>
    public static void SetSizeX(this SpriteRenderer renderer, float x) => Extend(renderer, renderer.Size with { X = x });

    public static void SetSizeY(this SpriteRenderer renderer, float y) => Extend(renderer, renderer.Size with { Y = y });

    static void Extend(SpriteRenderer renderer, Vector2 size)
    {
        // Only Simple is replaced, so a renderer already set to Sliced stays sliced.
        if (renderer.DrawMode == SpriteDrawMode.Simple) renderer.DrawMode = SpriteDrawMode.Tiled;
        renderer.Size = size;
    }
}
