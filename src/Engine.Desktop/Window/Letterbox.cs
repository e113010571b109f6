namespace Engine.Desktop;

/// <summary>Where the game's screen lies in a window: as large as fits, centred, on whole pixels.</summary>
readonly record struct Letterbox(Vector2 ScreenSize, Vector2 WindowSize)
{
    /// <summary>In window pixels from the top left.</summary>
    public Rect Area
    {
        get
        {
            var fit = WindowSize / ScreenSize;
            var size = Vector2.Max(Vector2.Round(ScreenSize * Math.Min(fit.X, fit.Y)), Vector2.One);
            return new Rect(Vector2.Truncate((WindowSize - size) / 2), size);
        }
    }

    /// <summary>The screen point in the middle of a window pixel. A pixel of the bars gives a point outside the screen.</summary>
    public Vector2 ToScreen(int x, int y)
    {
        var share = (new Vector2(x + 0.5f, y + 0.5f) - Area.Min) / Area.Size;
        return new Vector2(share.X, 1 - share.Y) * ScreenSize;
    }
}
