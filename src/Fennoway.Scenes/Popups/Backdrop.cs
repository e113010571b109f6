using Varnel;

namespace Fennoway.Staging;

/// <summary>Fades an image behind a popup's panel in while the popup opens and out while it closes.</summary>
public sealed class Backdrop : Component
{
    const float FadeTime = 0.18f;

    public Popup Popup = null!;

    Image image = null!;
    Color full;
    float share;

    protected override void OnWake()
    {
        image = Get<Image>()!;
        full = image.Color;
    }

    protected override void OnEnable() => Show(0);

    protected override void OnUpdate() => Show(share + (Popup.IsShowing ? Time.Delta : -Time.Delta) / FadeTime);

    void Show(float value)
    {
        share = Math.Clamp(value, 0, 1);
        image.Color = full.Fade(share);
    }
}
