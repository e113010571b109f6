namespace Engine;

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite;
    public Color Color = Color.White;
    public bool FlipX;
    public SpriteDrawMode DrawMode;

    /// <summary>The drawn size when sliced or tiled. A sprite without a border is simply stretched by slicing.</summary>
    public Vector2 Size = Vector2.One;

    /// <summary>Lets a gleam cross the sprite.</summary>
    public Material? Material;

    protected internal override void Paint(in Brush brush)
    {
        if (Sprite is null) return;
        var facing = FlipX ? brush.Within(Matrix3x2.CreateScale(-1, 1)) : brush;
        var area = new Rect(-Sprite.Pivot * Size, Size);
        var first = brush.List.Quads.Length;
        switch (DrawMode)
        {
            case SpriteDrawMode.Simple: facing.Paint(Sprite, Sprite.Bounds, Color); break;
            case SpriteDrawMode.Sliced: facing.PaintSliced(Sprite, area, Color); break;
            case SpriteDrawMode.Tiled: facing.PaintTiled(Sprite, area, Color); break;
        }

        Gleam.Paint(facing, first, DrawMode == SpriteDrawMode.Simple ? Sprite.Bounds : area, Material);
    }
}

public enum SpriteDrawMode { Simple, Sliced, Tiled }
