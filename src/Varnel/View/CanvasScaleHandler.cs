namespace Varnel;

/// <summary>Has a canvas keep its width on narrow screens and its height on wide ones.</summary>
public sealed class CanvasScaleHandler : Component, IGuideDrawer
{
    const float WidestNarrowRatio = 0.65f;

    public Camera? camera;
    public CanvasScaler? canvasScaler;
    public bool isPortrait;

    /// <summary>The ratio is the screen's width over its height.</summary>
    public void SetupCanvasScaler(float ratio) => canvasScaler?.MatchWidthOrHeight = ratio > WidestNarrowRatio ? 1 : 0;

    /// <summary>Keeps a scene that is only being looked at in step with its camera.</summary>
    public void OnDrawGuides()
    {
        if (!Application.IsPlaying && camera is not null) SetupCanvasScaler(camera.Aspect);
    }

    protected override void OnWake() => SetupCanvasScaler(Screen.Width / (float)Screen.Height);
}
