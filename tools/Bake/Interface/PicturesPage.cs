namespace Bake.Interface;

/// <summary>The large pictures of popups, loading screens and advertisements, and the window's icon.</summary>
static class PicturesPage
{
    const int MaxHeight = 1024;

    public static void Bake(Oven oven)
    {
        oven.WritePage("pictures", Drawing.LoadAll(oven, "Pictures"), maxHeight: MaxHeight);
        oven.Write("icon.png", Drawing.Load("Interface/window_icon", "icon").Picture.ToPng());
    }
}
