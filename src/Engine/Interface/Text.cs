namespace Engine;

/// <summary>Rich text in a rectangle. It understands the tags color, size, b and i.</summary>
public sealed class Text : Graphic, ILayoutElement
{
    readonly TextBlock shown = new(), onOneLine = new(), atThisWidth = new();
    string value = "";

    /// <summary>The em, in canvas units.</summary>
    public float FontSize = 40;

    public Vector2 Alignment = Anchor.Center;
    public bool Wraps = true;

    /// <summary>A text that would overflow its rectangle gets smaller instead.</summary>
    public bool Shrinks = true;

    public Color OutlineColor = Color.Clear;

    /// <summary>Repeats the outline this far below the letters, in ems.</summary>
    public float Shadow;

    /// <summary>Raised when the words change, and with them the room they need.</summary>
    public event Action? Changed;

    public string Value
    {
        get => value;
        set
        {
            if (this.value == value) return;
            this.value = value;
            Changed?.Invoke();
        }
    }

    /// <summary>The characters as they are placed now, without the tags.</summary>
    public ReadOnlySpan<Letter> Letters => shown.Set(Setting).Letters;

    /// <summary>The extent of the lines as they are placed now.</summary>
    public Vector2 ShownSize => shown.Set(Setting).Size;

    public int LineCount => shown.Set(Setting).LineCount;

    TextSetting Setting => new(value, FontSize, RectTransform.Rect, Alignment, Wraps, Shrinks);

    /// <summary>
    /// Four corners for each of <see cref="Letters"/>, put back at rest: bottom left, top left, top right, bottom right.
    /// The letters are drawn where the caller moves them, until the text changes.
    /// </summary>
    public Span<Vector2> RebuildVertices() => shown.Set(Setting).RebuildVertices();

    public float PreferredSize(Axis axis) => axis == Axis.Horizontal
        ? onOneLine.Set(Setting with { Box = default, Wraps = false, Shrinks = false }).Size.X
        : atThisWidth.Set(Setting with { Box = new Rect(0, 0, RectTransform.Rect.Width, 0), Shrinks = false }).Size.Y;

    protected internal override void Paint(in Brush brush) =>
        shown.Set(Setting).Paint(brush, new TextInk(Color, OutlineColor, Shadow));
}
