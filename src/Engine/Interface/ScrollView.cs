namespace Engine;

/// <summary>
/// Moves a larger rectangle behind its own as the pointer drags it. The content glides on when let go, and springs back
/// when pulled beyond its end. A <see cref="ClipArea"/> beside it hides the overhang.
/// </summary>
public class ScrollView : Component, IDragHandler
{
    // Rates are per second; the glide ends below a speed in canvas units per second.
    const float GlideDecay = 2, OverhangDecay = 30, SpringRate = 14, SpeedSmoothing = 20, RestingSpeed = 1;
    const float OverhangResistance = 0.35f;

    Vector2 velocity, pulledTo, lastPosition;
    bool isDragged;

    /// <summary>A child of this object.</summary>
    public RectTransform Content = null!;

    public bool Horizontal = true, Vertical = true;

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public virtual void OnInitializePotentialDrag(DragEvent drag) => velocity = Vector2.Zero;

    public virtual void OnBeginDrag(DragEvent drag)
    {
        isDragged = true;
        pulledTo = lastPosition = Content.AnchoredPosition;
        pulledTo += Overhang(pulledTo) * (1 / OverhangResistance - 1);
    }

    public virtual void OnDrag(DragEvent drag)
    {
        if (!isDragged) return;
        pulledTo += (ToLocal(drag.Position) - ToLocal(drag.Position - drag.Delta)) * Axes;
        Content.AnchoredPosition = pulledTo - Overhang(pulledTo) * (1 - OverhangResistance);
    }

    public virtual void OnEndDrag(DragEvent drag) => isDragged = false;

    protected override void OnDisable() => (isDragged, velocity) = (false, Vector2.Zero);

    protected override void OnLateUpdate()
    {
        if (Time.RealDelta <= 0) return;
        if (isDragged) MeasureSpeed();
        else Glide();
    }

    static float Remaining(float rate) => MathF.Exp(-rate * Time.RealDelta);

    Vector2 ToLocal(Vector2 screen) => Transform.InverseTransformPoint(screen.XYZ()).XY();

    void MeasureSpeed()
    {
        velocity = Vector2.Lerp((Content.AnchoredPosition - lastPosition) / Time.RealDelta, velocity, Remaining(SpeedSmoothing));
        lastPosition = Content.AnchoredPosition;
    }

    void Glide()
    {
        var overhang = Overhang(Content.AnchoredPosition);
        velocity *= Remaining(overhang == Vector2.Zero ? GlideDecay : OverhangDecay);
        if (velocity.Length() < RestingSpeed) velocity = Vector2.Zero;
        Content.AnchoredPosition += velocity * Time.RealDelta - overhang * (1 - Remaining(SpringRate));
    }

    /// <summary>How far beyond its end the content would be at a position. Small content rests top left.</summary>
    Vector2 Overhang(Vector2 position)
    {
        var view = RectTransform.Rect;
        var corner = Content.LocalPosition.XY() + Content.Rect.Min + position - Content.AnchoredPosition;
        var spare = Vector2.Max(Content.Size - view.Size, Vector2.Zero);
        var lowest = new Vector2(view.X - spare.X, view.YMax - Content.Size.Y);
        return (corner - Vector2.Clamp(corner, lowest, lowest + spare)) * Axes;
    }
}
