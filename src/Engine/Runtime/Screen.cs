namespace Engine;

/// <summary>The screen that the game sees, in pixels from its bottom left corner.</summary>
public static class Screen
{
    public static int Width => Run.Current.Device.ScreenWidth;
    public static int Height => Run.Current.Device.ScreenHeight;
    public static Vector2 Size => new(Width, Height);
    public static Rect SafeArea => Run.Current.Device.SafeArea ?? new Rect(Vector2.Zero, Size);
    public static Orientation Orientation => Width > Height ? Orientation.Landscape : Orientation.Portrait;

    /// <summary>The screen as it looks now, as a new texture.</summary>
    public static Texture Capture() => Texture.Render(Run.Current.Composer.Compose(), Width, Height);
}

/// <summary>How a screen is held. No screen reports <see cref="AutoRotation"/>.</summary>
public enum Orientation { AutoRotation, Portrait, Landscape }
