namespace Engine.Desktop;

/// <summary>The pictures that the system draws for us: the window's icon and the cursor, with straight alpha.</summary>
static class SystemPictures
{
    public static void SetIcon(nint window, (int Width, int Height, Pixel[] Pixels) icon) =>
        WithSurface(icon, surface => Sdl.SetWindowIcon(window, surface));

    /// <summary>Without a picture the system's own cursor returns.</summary>
    public static void SetCursor(Texture? picture, Vector2 hotspot)
    {
        var before = Sdl.GetCursor();
        if (picture is null) Sdl.SetCursor(Sdl.GetDefaultCursor());
        else WithSurface((picture.Width, picture.Height, picture.StraightPixels()), Show);

        // SDL never frees its default cursor.
        Sdl.FreeCursor(before);

        void Show(nint surface) => Sdl.SetCursor(Sdl.CreateCursor(surface, (int)hotspot.X, (int)hotspot.Y));
    }

    static unsafe void WithSurface((int, int, Pixel[]) picture, Action<nint> use)
    {
        var (width, height, pixels) = picture;
        fixed (Pixel* first = pixels)
        {
            var surface = Sdl.CreateSurface(first, width, height, sizeof(Pixel) * 8, sizeof(Pixel) * width, Sdl.RgbaFormat);
            use(surface);
            Sdl.FreeSurface(surface);
        }
    }
}
