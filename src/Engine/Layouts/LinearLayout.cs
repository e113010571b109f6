namespace Engine;

/// <summary>Lines its children up in a row from the left, or in a column from the top.</summary>
public sealed class LinearLayout : LayoutGroup
{
    public Axis Axis;
    public float Spacing;
    public Vector2 Alignment = Anchor.Center;

    /// <summary>Gives children the size they would like; otherwise they keep their own, or their fitter's.</summary>
    public bool UsesPreferredSizes;

    /// <summary>Stretches children across the line: to a column's width or a row's height.</summary>
    public bool StretchesAcross;

    public override float PreferredSize(Axis axis)
    {
        CollectItems();
        return Padding.Total[(int)axis] + ContentSize(axis);
    }

    public override void ArrangeHorizontal() => Arrange(Axis.Horizontal, Padding.Left, Alignment.X);

    public override void ArrangeVertical() => Arrange(Axis.Vertical, Padding.Top, 1 - Alignment.Y);

    void Arrange(Axis axis, float start, float alignment)
    {
        var room = (RectTransform.Size - Padding.Total)[(int)axis];
        var next = start + (room - ContentSize(axis)) * alignment;
        foreach (var item in Items)
        {
            var size = axis != Axis && StretchesAcross ? room : SizeOf(item, axis);
            PlaceItem(item, axis, axis == Axis ? next : start + (room - size) * alignment, size);
            next += size + Spacing;
        }
    }

    float ContentSize(Axis axis)
    {
        var (sum, largest) = (Spacing * Math.Max(0, Items.Count - 1), 0f);
        foreach (var item in Items)
        {
            var size = SizeOf(item, axis);
            (sum, largest) = (sum + size, Math.Max(largest, size));
        }

        return axis == Axis ? sum : largest;
    }

    float SizeOf(RectTransform item, Axis axis) =>
        UsesPreferredSizes || item.Get<ContentFitter>()?.Fits(axis) == true
            ? Layout.PreferredSize(item, axis)
            : item.Size[(int)axis];
}
