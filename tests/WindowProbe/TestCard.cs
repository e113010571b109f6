/*
 * Build lays out a grid of two columns and four rows, each cell using another feature of the
 * renderer. CompareRenderers then captures the screen twice, with the device's renderer and
 * without it, and reduces the difference to one number. It measures whatever is on screen, so the
 * card has to be built first.
 */
namespace WindowProbe;

/// <summary>A picture that uses all a renderer must do: pages, blending, clipping, each sampling and a drawn texture.</summary>
static class TestCard
{
    /// <summary>
    /// Side of a patch in pixels. Averaging over 60 by 60 keeps stray edge pixels small, while a
    /// wrongly drawn area still stands out.
    /// </summary>
    const int Patch = 60;

    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { Background = Color.Hex(0x3080C0) });
        var canvas = SceneObject.CreateRect("Canvas").Add<Canvas>().Transform;
        Cell(0, 0).Add(new Image { Sprite = Resources.Require<Sprite>("ui/panel") });
        Cell(1, 0).Add(new Image { Sprite = Resources.Require<Sprite>("picture/win"), Color = Color.White.Fade(0.5f) });
        // Coordinates up to 2 show the texture twice each way, which needs the repeat that Corners
        // sets along with point filtering.
        Cell(0, 1).Add(new RawImage { Texture = Corners(isPoint: true), Uv = new Rect(0, 0, 2, 2) });
        Cell(1, 1).Add(new RawImage { Texture = Corners(isPoint: false) });

        var window = Cell(0, 2).Add<ClipArea>().SceneObject;
        window.AddChild("Overhang").Add(new Image { Color = Color.Red }).RectTransform.Place(Anchor.TopRight, 0, 0, 400, 400);
        Cell(1, 2).Add(new Text { Value = "Fennoway", FontSize = 90, OutlineColor = Color.Black });
        Cell(0, 3).Add(new RawImage { Texture = Screen.Capture() });

        // Cells of 480 by 420 lie 520 by 460 apart, which leaves gaps of 40. Column 1, row 2 is
        // placed at (800, -1180).
        SceneObject Cell(int column, int row) => new SceneObject("Cell", canvas).RectTransform
            .Place(Anchor.TopLeft, 280 + 520 * column, -260 - 460 * row, 480, 420).SceneObject;
    }

    /// <summary>How far the device's picture is from the software's, in levels of 255, in the patch where it is worst.</summary>
    public static double CompareRenderers()
    {
        var (device, drawn) = (Run.Current.Device, Screen.Capture());
        var renderer = device.Renderer;
        // Without a renderer, Capture draws in software. The device's own is put back right after,
        // or the window would go on without it.
        device.Renderer = null;
        var expected = Screen.Capture();
        device.Renderer = renderer;

        return drawn.Pixels.Zip(expected.Pixels, Distance)
            .Index()
            .GroupBy(pixel => (pixel.Index % drawn.Width / Patch, pixel.Index / drawn.Width / Patch), pixel => pixel.Item)
            .Max(patch => patch.Average());
    }

    /// <summary>
    /// The channel that differs most decides; alpha is not compared.
    /// </summary>
    static int Distance(Pixel a, Pixel b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));

    static Texture Corners(bool isPoint)
    {
        var texture = new Texture(2, 2) { IsPointFiltered = isPoint, Repeats = isPoint };
        // The two upper or right pixels not set below stay white.
        texture.Fill(Color.White);
        texture.SetPixel(0, 0, Color.Red);
        texture.SetPixel(0, 1, Color.Green);
        return texture;
    }
}
