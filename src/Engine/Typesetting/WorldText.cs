namespace Engine;

/// <summary>A short text in the world, centred on its object.</summary>
public sealed class WorldText : Renderer
{
    readonly TextBlock block = new();

    public string Value = "";

    /// <summary>The em, in local units.</summary>
    public float FontSize = 1;

    /// <summary>A text that would be wider than this shrinks.</summary>
    public float MaxWidth = 100;

    public Color Color = Color.White;
    public Color OutlineColor = Color.Clear;

    protected internal override void Paint(in Brush brush)
    {
        var box = Rect.Around(Vector2.Zero, new Vector2(MaxWidth, 100));
        block.Set(new TextSetting(Value, FontSize, box, Anchor.Center, Wraps: false, Shrinks: true))
            .Paint(brush, new TextInk(Color, OutlineColor, Shadow: 0));
    }
}
