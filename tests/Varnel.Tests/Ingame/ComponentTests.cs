/*
 * Tests game components through what a player would see or cause: pixels on the screen, strokes
 * from pointer drags, health events, dot positions and scrolling. Each test spawns its component
 * in the running app, feeds it input, calls or steps, and compares the outcome with numbers worked
 * out from the set-up. Coordinates need care, since some tests work in screen pixels and others in
 * canvas units or texture pixels.
 */
namespace Varnel.Tests;

public sealed class ComponentTests : ModuleTest
{
    [Fact]
    public void A_scaled_camera_fills_the_screen_with_hard_pixels_under_a_sharp_interface()
    {
        (App.Device.ScreenWidth, App.Device.ScreenHeight) = (20, 20);
        // Twenty screen pixels at scale 5 give a texture 4 wide, so each of its pixels covers five
        // on the screen.
        var scaler = Camera.Main!.SceneObject.Add(new ResolutionScaler { Scale = 5 });
        Spawn(new SpriteRenderer { Sprite = Sprite.White, DrawMode = SpriteDrawMode.Sliced, Size = new Vector2(4) });
        Widget(2, 2).Add(new Image { Color = Color.Red });
        App.Step();

        var picture = Screen.Capture();

        var row = Enumerable.Range(0, 20)
            .Select(x => picture.GetPixel(x, 10).ToHex() switch { "000000" => '.', "FF0000" => 'r', "FFFFFF" => '#', _ => '?' });
        // The sprite fills ten screen pixels, two whole texture pixels with hard edges, while the
        // red widget keeps its true width of two because it is drawn at full resolution.
        Assert.Equal((".....####rr####.....", 4, null), (string.Concat(row), scaler.texture!.Width, Camera.Main.Target));
    }

    [Fact]
    public void A_painter_joins_a_stroke_spares_the_border_and_shows_its_cursor_only_inside()
    {
        // Half the reference size makes one canvas unit two screen pixels, so the widget of 100
        // covers 200 and its corner lies 100 from the centre.
        HubApp.CanvasRoot.SceneObject.Add(new CanvasScaler { ReferenceSize = Screen.Size / 2 });
        App.Step();
        var painter = Widget(100, 100).Add<RawImage>().SceneObject.Add(new Painter { cursor = new Texture(4, 4) });
        var corner = Screen.Size / 2 - new Vector2(100);

        App.Drag(corner + new Vector2(1, 100), corner + new Vector2(160, 100), frames: 2);
        App.TapScreen(corner + new Vector2(160, 20));
        App.TapScreen(corner + new Vector2(20, 20));

        // Screen positions are halved on the texture, so the stroke ends at 80 and its brush
        // reaches 84. It starts near the edge, but column 0 stays clear as the border.
        Assert.Equal(Enumerable.Range(1, 84), PaintedInRow(50));
        // The taps land at 80 and 10 and paint 75 to 84 and 5 to 14. The gap shows that separate
        // taps are not joined as a drag is.
        Assert.Equal([.. Enumerable.Range(5, 10), .. Enumerable.Range(75, 10)], PaintedInRow(10));
        Assert.Same(painter.cursor, Cursor.Picture);
        App.TapScreen(corner);
        Assert.Null(Cursor.Picture);

        painter.Clear();
        // A brush of size 0 must paint nothing, even along a line across the whole texture.
        painter.brushSize = 0;
        painter.Line(new Vector2(0, 50), new Vector2(99, 50));
        Assert.Empty(PaintedInRow(50));

        IEnumerable<int> PaintedInRow(int y) => Enumerable.Range(0, 100).Where(x => painter.texture.GetPixel(x, y).A > 0);
    }

    [Fact]
    public void Health_stays_within_its_bounds_and_every_hit_at_zero_is_a_death()
    {
        var health = new Health { cur = 3, display = Widget().Add<Text>(), bar = Widget().Transform };
        health.changed = now => Note(now.current);
        health.onDamage += () => Note("hurt");
        health.onDeath += () => Note("dead");
        health.TakeDamage(5, this);
        // Health is already 0, yet the hit must report the change, the damage and the death again.
        health.TakeDamage(1, this);
        // Healing by 20 stops at the upper bound of 10, so the hit of 6 leaves 4 and the bar ends
        // at 0.4.
        health.Heal(20);
        health.TakeDamage(6, this);
        App.RunFor(seconds: 0.3);

        Assert.Equal("0, hurt, dead, 0, hurt, dead, 10, 4, hurt", Noted());
        Assert.Equal(("4/10", 0.4f), (health.display.Value, health.bar.LocalScale.X));
    }

    [Fact]
    public void A_trajectorys_dots_shrink_along_the_flight()
    {
        var dots = new SceneObject("Dots");
        var trajectory = Spawn(new Trajectory
        {
            dotsParent = dots,
            dotTemplate = SceneObject.Template("Dot"),
            dotsNumber = 4,
            dotSpacing = 0.5f,
            dotMinScale = 0.6f,
            dotMaxScale = 1,
        });
        App.Step();
        trajectory.UpdateDots(new Vector3(1, 1, 7), new Vector2(2, 10));

        Assert.False(dots.IsActive);
        // The scale falls by 0.25 per dot until it is under the minimum: 0.75 is above 0.6 and
        // still shrinks to 0.5, which then holds.
        Assert.Equal([1, 0.75f, 0.5f, 0.5f], dots.Transform.Children.Select(dot => dot.LocalScale.X));
        // The fourth dot is at 4 * 0.5 = 2 seconds, since the first is already one spacing ahead.
        // X is 1 + 2 * 2 = 5, Y is 1 + 10 * 2 less 9.81 * 2² / 2, and the Z of 7 is dropped.
        AssertNear(new Vector3(5, 21 - 2 * 9.81f, 0), dots.Transform.GetChild(3).Position);
    }

    [Theory]
    [InlineData(1080, 0)]
    [InlineData(1440, 1)]
    public void A_wide_screen_makes_the_canvas_match_its_height(int width, float match)
    {
        App.Device.ScreenWidth = width;
        // Starts at 0.5, so both the 0 and the 1 must have been set by the handler.
        var scaler = new CanvasScaler { MatchWidthOrHeight = 0.5f };
        Spawn(new CanvasScaleHandler { canvasScaler = scaler });
        Assert.Equal(match, scaler.MatchWidthOrHeight);
    }

    [Theory]
    [InlineData(100, 30, true)]
    [InlineData(30, 100, false)]
    public void A_drag_across_an_inner_scroll_view_moves_the_outer_one_instead(float x, float y, bool movesRow)
    {
        var outer = Widget();
        var list = Widget(400, 2000, outer.Transform);
        var row = Widget(2000, 400, list.Transform).Add<Image>().RectTransform;
        // The outer view scrolls only up and down and the inner one only sideways, so the longer
        // axis of the drag decides which content moves.
        outer.Add(new ScrollView { Content = list.RectTransform, Horizontal = false });
        list.Add(new ScrollRectEx { Content = row, Vertical = false });
        row.SizeDelta = new Vector2(2000);

        App.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(x, y));

        // Exactly one of the two may move; a drag shared between both views would fail here.
        Assert.Equal((movesRow, !movesRow), (row.AnchoredPosition != default, list.RectTransform.AnchoredPosition != default));
    }
}
