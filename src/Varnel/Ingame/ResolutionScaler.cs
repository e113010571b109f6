namespace Varnel;

/// <summary>Has its camera draw at a fraction of the screen's resolution, and shows that enlarged with hard pixels.</summary>
public sealed class ResolutionScaler : Component, ICameraHook
{
    Camera? camera;

    /// <summary>Screen pixels per drawn pixel, as of the start.</summary>
    public float Scale = 2;

    public Texture? texture { get; private set; }

    public void OnBeforeDraw() => camera?.Target = texture;

    public void OnAfterDraw() => camera?.Target = null;

    public void OnImage(Texture source, in Brush destination)
    {
        source.IsPointFiltered = true;
        destination.Paint(source, new Rect(Vector2.Zero, Screen.Size), Rect.Unit, Color.White);
    }

    protected override void OnStart()
    {
        var size = Vector2.Round(Screen.Size / Scale);
        (texture, camera) = (new Texture((int)size.X, (int)size.Y), Get<Camera>());
    }
}
