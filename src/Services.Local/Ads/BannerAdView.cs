namespace Services.Local;

/// <summary>A banner or a medium rectangle while it is on screen. Each product that it shows is one impression.</summary>
public sealed class BannerAdView : Component
{
    const float RefreshSeconds = 30;

    public ProductCard Card = null!;

    double refreshTime;

    /// <summary>It has come on screen, or its product has been there long enough.</summary>
    internal event Action? RefreshDue;

    /// <param name="area">In screen pixels.</param>
    internal void Place(Rect area)
    {
        var scale = Get<Canvas>()!.ScaleFactor;
        var (center, size) = (area.Center / scale, area.Size / scale);
        Card.RectTransform.Place(Anchor.BottomLeft, center.X, center.Y, size.X, size.Y);
    }

    protected override void OnLateUpdate()
    {
        if (Time.Now < refreshTime) return;
        refreshTime = Time.Now + RefreshSeconds;
        RefreshDue?.Invoke();
    }
}
