namespace Engine;

/// <summary>Places its active children. Along each axis it first measures and then arranges.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutElement
{
    [NonSerialized] readonly List<RectTransform> items = [];

    public Insets Padding;

    /// <summary>The children being placed, as of the last horizontal measuring.</summary>
    protected List<RectTransform> Items => items;

    public virtual float PreferredSize(Axis axis) => -1;

    public virtual void MeasureHorizontal() => CollectItems();

    public virtual void MeasureVertical() { }

    public abstract void ArrangeHorizontal();

    public abstract void ArrangeVertical();

    protected internal sealed override void Apply(Axis axis)
    {
        if (axis == Axis.Horizontal)
        {
            MeasureHorizontal();
            ArrangeHorizontal();
        }
        else
        {
            MeasureVertical();
            ArrangeVertical();
        }
    }

    protected void CollectItems()
    {
        items.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is RectTransform { SceneObject.IsActive: true } child) items.Add(child);
        }
    }

    /// <summary>Gives a child its size and its distance from the group's left or top edge.</summary>
    protected static void PlaceItem(RectTransform item, Axis axis, float distance, float size)
    {
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.SetSize(axis, size);
        item.AnchoredPosition = axis == Axis.Horizontal
            ? item.AnchoredPosition with { X = distance + size * item.Pivot.X }
            : item.AnchoredPosition with { Y = -distance - size * (1 - item.Pivot.Y) };
    }
}
