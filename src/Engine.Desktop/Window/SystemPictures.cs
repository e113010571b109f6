namespace Engine.Desktop;

/// <summary>The pictures that the system draws for us: the window's icon and the cursor. Both come as PNG files.</summary>
static class SystemPictures
{
    public static void SetIcon(nint window, byte[] png) => WithSurface(png, surface => Sdl.SetWindowIcon(window, surface));

    /// <summary>Without a picture the system's own cursor returns.</summary>
    public static void SetCursor(byte[]? png, Vector2 hotspot)
    {
        var before = Sdl.GetCursor();
        if (png is null) Sdl.SetCursor(Sdl.GetDefaultCursor());
        else WithSurface(png, surface => Sdl.SetCursor(Sdl.CreateCursor(surface, (int)hotspot.X, (int)hotspot.Y)));

        // SDL never frees its default cursor.
        Sdl.FreeCursor(before);
    }

    static unsafe void WithSurface(byte[] png, Action<nint> use)
    {
        var (width, height, pixels) = Png.Decode(png);
        fixed (Pixel* first = pixels)
        {
            var surface = Sdl.CreateSurface(first, width, height, sizeof(Pixel) * 8, sizeof(Pixel) * width, Sdl.RgbaFormat);
            use(surface);
            Sdl.FreeSurface(surface);
        }
    }
}
