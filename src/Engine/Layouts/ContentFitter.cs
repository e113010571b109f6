namespace Engine;

/// <summary>Sizes its rectangle to what its text, image or layout group would like.</summary>
public sealed class ContentFitter : LayoutController
{
    public bool FitsWidth, FitsHeight;

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? FitsWidth : FitsHeight;

    protected internal override void Apply(Axis axis)
    {
        if (Fits(axis)) RectTransform.SetSize(axis, Layout.PreferredSize(RectTransform, axis));
    }
}
