namespace Engine;

/// <summary>
/// The transform of an interface object: a rectangle that hangs from two anchors, given as fractions of its parent's
/// rectangle. On a canvas, world space is screen pixels.
/// </summary>
public sealed class RectTransform : Transform
{
    Vector2 anchorMin = Anchor.Center, anchorMax = Anchor.Center, pivot = Anchor.Center;
    Vector2 anchoredPosition, sizeDelta = new(100);
    float depth;
    Rect? rect;

    internal RectTransform() { }

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The bottom left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The size, whatever the anchors.</summary>
    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - AnchorSpan; }

    /// <summary>The rectangle in local space, where the pivot is the origin.</summary>
    public Rect Rect => rect ??= new Rect(-pivot * (AnchorSpan + sizeDelta), AnchorSpan + sizeDelta);

    /// <summary>The upright world rectangle between its bottom left and top right corners.</summary>
    public Rect WorldRect => Rect.Between(TransformPoint(Rect.Min.XYZ()).XY(), TransformPoint(Rect.Max.XYZ()).XY());

    public override Vector3 LocalPosition
    {
        get => (AnchorPoint + anchoredPosition).XYZ(depth);
        set
        {
            AnchoredPosition = value.XY() - AnchorPoint;
            Change(ref depth, value.Z);
        }
    }

    Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;
    Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);
    Vector2 AnchorPoint => ParentRect.PointAt(Vector2.Lerp(anchorMin, anchorMax, pivot));

    /// <summary>Gives the rectangle a fixed size, with its pivot at an offset from one point of the parent.</summary>
    public RectTransform Place(Vector2 anchor, float x, float y, float width, float height)
    {
        AnchorMin = AnchorMax = anchor;
        (AnchoredPosition, SizeDelta) = (new Vector2(x, y), new Vector2(width, height));
        return this;
    }

    /// <summary>Makes the rectangle fill its parent, less the margins.</summary>
    public RectTransform Stretch(Insets margins = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(margins.Min, -margins.Max);
        return this;
    }

    public void SetSize(Axis axis, float size) =>
        SizeDelta = sizeDelta.WithElement((int)axis, size - AnchorSpan[(int)axis]);

    /// <summary>Whether a world point lies on the rectangle. One that is scaled to nothing holds no point.</summary>
    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld.Flatten(), out var toLocal) && Rect.Contains(Vector2.Transform(world, toLocal));

    internal override void CopyPose(Transform original)
    {
        base.CopyPose(original);
        var other = (RectTransform)original;
        (anchorMin, anchorMax, pivot) = (other.anchorMin, other.anchorMax, other.pivot);
        (anchoredPosition, sizeDelta, depth) = (other.anchoredPosition, other.sizeDelta, other.depth);
    }

    private protected override void Invalidate()
    {
        rect = null;
        base.Invalidate();
    }

    void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, Vector2.Lerp(min, max, pivot));
}
