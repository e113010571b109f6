/*
 * Works out one side from the other, or both from the parent, and sets both on each layout pass,
 * whatever the axis.
 */
namespace Engine;

/// <summary>Keeps its rectangle at a ratio of width to height.</summary>
public sealed class AspectFitter : LayoutController
{
    public AspectMode Mode;
    public float AspectRatio = 1;

    protected internal override void Apply(Axis axis)
    {
        var own = RectTransform.Size;
        // Without a RectTransform as parent, its own size stands in.
        var parent = (Transform.Parent as RectTransform)?.Size ?? own;
        // At ratio 2 in a 300 by 100 parent, FitInParent gives 200 by 100 and CoverParent 300 by
        // 150.
        var width = Mode switch
        {
            AspectMode.HeightFromWidth => own.X,
            AspectMode.WidthFromHeight => own.Y * AspectRatio,
            AspectMode.FitInParent => Math.Min(parent.X, parent.Y * AspectRatio),
            _ => Math.Max(parent.X, parent.Y * AspectRatio),
        };
        RectTransform.Size = new Vector2(width, Mode == AspectMode.WidthFromHeight ? own.Y : width / AspectRatio);
    }
}

public enum AspectMode { HeightFromWidth, WidthFromHeight, FitInParent, CoverParent }
