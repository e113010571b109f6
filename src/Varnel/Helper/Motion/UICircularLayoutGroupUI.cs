/*
 * Sets its children out in two stages: measuring turns the item count and the container's size
 * into an angle step and radii, and arranging turns those into positions. Both axes share the same
 * three fields, which hold the values of whichever axis was measured last.
 */
namespace Varnel;

/// <summary>Places its children evenly on a circle: the first at the top, the others clockwise.</summary>
public sealed class UICircularLayoutGroupUI : LayoutGroup
{
    float angle, containerRadius, radiusPadded;

    public float childRadius = 30;
    public float containerPadding = 1;

    enum CircleAxis { X, Y }

    public override void MeasureHorizontal()
    {
        base.MeasureHorizontal();
        Measure(CircleAxis.X);
    }

    public override void MeasureVertical() => Measure(CircleAxis.Y);

    public override void ArrangeHorizontal() => Arrange(CircleAxis.X);

    public override void ArrangeVertical() => Arrange(CircleAxis.Y);

    void Measure(CircleAxis axis)
    {
        angle = MathF.Tau / Items.Count;
        containerRadius = RectTransform.Size[(int)axis] / 2;
        radiusPadded = containerRadius - containerPadding - childRadius;
    }

    void Arrange(CircleAxis axis)
    {
        for (var i = 0; i < Items.Count; i++)
        {
            // The quarter turn back puts item 0 at sin -1: with a size of 200 and the default
            // radius and padding, it lands at x 70, y 1.
            var (sin, cos) = MathF.SinCos(angle * i - MathF.PI / 2);
            var distance = (axis == CircleAxis.X ? cos : sin) * radiusPadded + containerRadius - childRadius;
            PlaceItem(Items[i], (Axis)axis, distance, 2 * childRadius);
        }
    }
}
