namespace Fennoway.Staging;

/// <summary>
/// A framed sheet of paper under a title ribbon, centred in its parent. Each call adds a row below the last, and the panel
/// is as tall as the rows that are switched on.
/// </summary>
public sealed class Panel
{
    public const float UsualWidth = 900, ActionWidth = 520;

    const float Side = 30, Margin = 40, Head = 76, CloseSize = 108;

    readonly Image paper;
    readonly RectTransform heading;

    public Panel(Component parent, string title, Ribbon ribbon = Ribbon.Gold, float width = UsualWidth)
    {
        RowWidth = width - 2 * (Side + Margin);
        Frame = Column(parent, "ui/panel", width, new Insets(Side, 44, Side, Head)).RectTransform;
        Frame.Name = "Panel";
        paper = Column(Frame, "ui/paper", width - 2 * Side, new Insets(Margin, Margin, Margin, Margin - Theme.Gap + 12));

        // A row without height, from which the ribbon and the close button reach up over the frame.
        heading = Row(0);
        heading.Title(title, ribbon, width - 220).At(0, Head + 14);
    }

    public RectTransform Frame { get; }
    public float RowWidth { get; }

    public Button CloseButton() => heading.IconButton("icon/close", Face.Red, CloseSize).At(Anchor.Right, 42, Head + 14);

    /// <summary>An empty row to fill by hand.</summary>
    public RectTransform Row(float height, string name = "Row") => paper.Box(name).At(0, 0).Sized(RowWidth, height);

    /// <summary>A row that centres the buttons put into it side by side.</summary>
    public RectTransform Buttons() => Row(Theme.ButtonHeight, "Buttons").LinedUp(Axis.Horizontal);

    /// <summary>A button on a row of its own.</summary>
    public Button Action(string text, Face face, string? icon = null) => paper.Button(text, face, ActionWidth, icon: icon);

    /// <summary>A row that is a hollow in the paper.</summary>
    public Image Well(float height) => Row(height, "Well").Surface("ui/well");

    /// <summary>A picture in a well.</summary>
    public Image Picture(string sprite, float height = 380) => Well(height + 40).Icon(sprite, height);

    /// <summary>A paragraph, as tall as its lines.</summary>
    public Text Caption(string text, float size = Theme.BodySize, Color? color = null) =>
        paper.Prose(text, size, color).At(0, 0).Sized(RowWidth, size).With(new ContentFitter { FitsHeight = true });

    /// <summary>A paragraph of small print.</summary>
    public Text Note(string text) => Caption(text, Theme.NoteSize, Theme.SoftInk);

    static Image Column(Component parent, string sprite, float width, Insets padding)
    {
        var surface = parent.Surface(sprite).At(0, 0).Sized(width, 0);
        surface.TakesPointer = true;
        return surface
            .With(new LinearLayout { Axis = Axis.Vertical, Spacing = Theme.Gap, Padding = padding })
            .With(new ContentFitter { FitsHeight = true });
    }
}
