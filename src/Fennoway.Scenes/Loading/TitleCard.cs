using Varnel;

namespace Fennoway.Staging;

/// <summary>
/// The logo over a little scene in the sky, covering its parent. It is one child, and still fits a tablet when that child is
/// enlarged by a quarter.
/// </summary>
public static class TitleCard
{
    public const string Picture = "picture/loading";

    public static Image Sky(Component parent)
    {
        var sky = parent.Cover(Color.Hex(0xBDEBFF));
        sky.Surface("ui/fade", Theme.Sky);
        sky.Rays(1900, Color.White.Fade(0.45f)).At(0, 380);
        return sky;
    }

    public static Image Build(Component parent)
    {
        var sky = Sky(parent);
        sky.Icon("picture/logo").At(0, 420).Breathing(0.015f).Gleaming(0.4f);
        sky.Icon(Picture).At(0, -70).With(new Mover { speed = 2, direction = new Vector3(0, 10, 0) });
        return sky;
    }

    public static (Image Fill, Text Status) WithBar(Component parent)
    {
        var sky = Build(parent);
        var (track, fill) = sky.Bar(760);
        track.At(0, -480);

        // Set from the left, so that the word stands still while its dots come and go.
        return (fill, sky.Label("Loading...", 56).At(60, -580).Sized(380, 80).Aligned(Anchor.Left));
    }
}
