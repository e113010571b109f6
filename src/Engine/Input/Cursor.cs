namespace Engine;

/// <summary>The picture that stands for the pointer.</summary>
public static class Cursor
{
    static readonly RunLocal<(Texture? Picture, Vector2 Hotspot)> shown = new();

    /// <summary>Nothing while the system's own cursor shows.</summary>
    public static Texture? Picture => shown.Value.Picture;

    /// <param name="picture">Nothing brings the system's cursor back.</param>
    /// <param name="hotspot">The pixel that points, from the picture's top left corner.</param>
    public static void Set(Texture? picture, Vector2 hotspot = default)
    {
        if (shown.Value == (picture, hotspot)) return;
        shown.Value = (picture, hotspot);
        Run.Current.Device.ShowCursor(picture, hotspot);
    }
}
