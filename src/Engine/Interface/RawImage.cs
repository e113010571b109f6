namespace Engine;

/// <summary>A window onto a texture, stretched over a rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture;
    public Rect Uv = Rect.Unit;

    public RawImage() => TakesPointer = true;

    protected internal override void Paint(in Brush brush)
    {
        if (Texture is not null) brush.Paint(Texture, RectTransform.Rect, Uv, Color);
    }
}
