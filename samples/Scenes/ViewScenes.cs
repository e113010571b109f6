/*
 * Fills a stage with one of three scenes, each built by its own public method. Painting puts a
 * drawing surface on a card and takes its cursor from Ring, Pixels puts a resolution scaler on the
 * camera, and Scrolling nests sideways scrollers in a vertical one. Scroller serves both levels:
 * it returns the content, so what the caller adds there is lined up and scrolls.
 */
namespace Varnel.Samples;

/// <summary>The scenes of the painter, the resolution scaler and the scroll views.</summary>
static class ViewScenes
{
    const int Rows = 6, Columns = 8;
    const float CardSize = 260;

    /// <summary>
    /// Indexed by row, so it needs at least as many entries as Rows.
    /// </summary>
    static readonly uint[] RowColors = [0xEB4038, 0xFFA51F, 0xFCEC58, 0x46B82E, 0x80FFFF, 0xFA73D8];

    public static void Painting(Stage stage)
    {
        var sheet = stage.Board.Picture("ui/card", 0, 0, 1000, 940).Area("Sheet", 0, 6, 940, 860).With<RawImage>();
        var painter = sheet.With(new Painter { color = Kit.Ink, brushSize = 12, cursor = Ring(), cursorHotspot = new(12) });
        stage.OnKey(Key.R, "Another colour", () => painter.color = Utils.RandomUtils.RandomColorHSV());
        stage.OnKey(Key.C, "Clear", painter.Clear).OnKey(Key.S, "Save the screen", stage.With<ScreenShot>().TakeScreenShot);
    }

    public static void Pixels(Stage stage)
    {
        Kit.Prop("picture/loading", 0, 1.4f, 5.8f);
        Kit.Prop("icon/star_lit", 0, -3.2f, 3).Add<Rotator>();
        var scaler = stage.Camera.With(new ResolutionScaler { Scale = 12 });
        stage.OnKey(Key.Space, "Off and on", () => scaler.Enabled = !scaler.Enabled);
    }

    public static void Scrolling(Stage stage)
    {
        var pattern = Kit.Chequers(Color.Hex(0xFFF6E4), Color.Hex(0xF5E5C4));
        // One tile covers 980 / 6 ≈ 163 by 880 / 5.4 ≈ 163, which keeps the chequers square; going
        // past 1 relies on the texture repeating.
        var ground = new RawImage { Texture = pattern, Uv = new Rect(0, 0, 6, 5.4f) };
        var window = stage.Board.Picture("ui/panel", 0, 0, 1040, 970).Area("List", 0, 8, 980, 880).With(ground);
        window.With(new BackgroundScroller { patternImg = ground, x = 0.2f, y = 0.2f });

        var list = Scroller(window, new ScrollView { Horizontal = false }, Axis.Vertical);
        for (var row = 0; row < Rows; row++)
        {
            var cards = Scroller(list.Area("Row", 0, 0, 980, CardSize), new ScrollRectEx { Vertical = false }, Axis.Horizontal);
            for (var column = 0; column < Columns; column++)
            {
                var card = cards.Picture("ui/card", 0, 0, CardSize, CardSize, Color.Hex(RowColors[row]));
                // Shifts the eight guests by one from row to row: row 0 starts at 3 and wraps to 0
                // after 7, row 1 starts at 4.
                card.Picture($"guest/{(row + column + 3) % 8}/idle/0", 0, 8, 170, 170);
            }
        }
    }

    /// <summary>Makes a rectangle scroll, and answers its content: a line that grows with its children.</summary>
    static RectTransform Scroller(Component window, ScrollView view, Axis axis)
    {
        var content = view.Content = window.Area("Content", 0, 0, 0, 0);
        // With this pivot the content grows right and down from its start; the fitter below
        // replaces the size of 0.
        content.Pivot = Anchor.TopLeft;
        content.Place(Anchor.TopLeft, 0, 0, 0, 0);
        var padding = axis == Axis.Vertical ? new Insets(0, 20, 0, 20) : new Insets(20, 0, 20, 0);
        content.With(new LinearLayout { Axis = axis, Spacing = 20, Padding = padding });
        content.With(new ContentFitter { FitsWidth = true, FitsHeight = true });
        window.With(view).With<ClipArea>();
        return content;
    }

    static Texture Ring()
    {
        const int Size = 24;
        var ring = new Texture(Size, Size);
        for (var i = 0; i < Size * Size; i++)
        {
            // Measured from (11.5, 11.5), the ring is full between 8.2 and 9.8 and fades to
            // nothing at 7.2 and 10.8, just inside the texture.
            var distance = Vector2.Distance(new Vector2(i % Size, i / Size), new Vector2((Size - 1) / 2f));
            ring.SetPixel(i % Size, i / Size, Kit.Ink.Fade(Math.Clamp(1.8f - Math.Abs(distance - 9), 0, 1)));
        }

        return ring;
    }
}
