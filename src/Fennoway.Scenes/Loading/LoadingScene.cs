namespace Fennoway.Staging;

/// <summary>The plain first scene: a bar that fills while the main scene loads.</summary>
static class LoadingScene
{
    public static void Build()
    {
        var canvas = Theme.Canvas("Loading screen", CanvasOrder.Loading);
        var scaler = canvas.Get<CanvasScaler>()!;
        scaler.ShowsWholeReference = false;

        var panel = canvas.Box("Panel");
        var (fill, status) = TitleCard.WithBar(panel);
        canvas.With(new SplashManager
        {
            _canvasScaler = scaler,
            _loadingPopup = panel.SceneObject,
            _loadingFill = fill,
            _loadingText = status,
        });
    }
}
