namespace Engine;

/// <summary>A sprite, or without one a plain colour, in a rectangle. A sprite with a border is sliced.</summary>
public class Image : Graphic, ILayoutElement
{
    public Sprite? Sprite;

    /// <summary>Shows the sprite as large as fits, undistorted and centred.</summary>
    public bool KeepsAspect;

    /// <summary>A factor on the size of a sliced sprite's border.</summary>
    public float BorderScale = 1;

    /// <summary>The share that is shown, from the left. A sliced sprite keeps both its ends; any other is cut.</summary>
    public float Fill = 1;

    /// <summary>Tints the image, lets a gleam cross it, and shifts its texture, which must then be the sprite's own.</summary>
    public Material? Material;

    public Image() => TakesPointer = true;

    public float PreferredSize(Axis axis) => Sprite is { } sprite && sprite.Border == default ? sprite.Size[(int)axis] : -1;

    protected internal override void Paint(in Brush brush)
    {
        var (sprite, area) = (Sprite ?? Sprite.White, RectTransform.Rect);
        var tint = Material is null ? Color : Color * Material.Color;
        var shown = new Rect(0, 0, Math.Clamp(Fill, 0, 1), 1);
        if (KeepsAspect)
        {
            var fit = area.Size / sprite.Size;
            area = Rect.Around(area.Center, sprite.Size * Math.Min(fit.X, fit.Y));
        }

        var first = brush.List.Quads.Length;
        var uv = new Rect(sprite.Uv.Min + (Material?.GetTextureOffset(Material.MainTexture) ?? default), sprite.Uv.Size);
        if (sprite.Border != default) brush.PaintSliced(sprite, area.Portion(shown), tint, BorderScale);
        else brush.Paint(sprite.Texture, area.Portion(shown), uv.Portion(shown), tint);
        Gleam.Paint(brush, first, area, Material);
    }
}
