namespace Varnel;

/// <summary>Slides a repeating pattern under a raw image.</summary>
public sealed class BackgroundScroller : Component
{
    public RawImage patternImg = null!;

    /// <summary>In texture sizes per second.</summary>
    public float x = 0.02f, y = 0.02f;

    protected override void OnUpdate() =>
        patternImg.Uv = new Rect(patternImg.Uv.Min + new Vector2(x, y) * Time.Delta, patternImg.Uv.Size);
}
