/*
 * Checks the rectangles that anchors, canvas scaling, rows, columns and aspect fitters arrive at.
 * Each test builds a small hierarchy, steps one frame so that the layout is worked out, and
 * compares sizes or world rectangles. The numbers assume a screen of 1080 by 1920 unless a test
 * changes it.
 */
namespace Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void Anchored_rectangles_follow_a_scaled_canvas_onto_another_screen()
    {
        var canvas = NewCanvas();
        canvas.SceneObject.Add<CanvasScaler>();
        var panel = new SceneObject("panel", canvas).RectTransform.Stretch(new Insets(10, 20, 30, 40));
        var badge = new SceneObject("badge", panel).RectTransform.Place(Anchor.TopRight, -10, -10, 100, 50);
        // With the pivot in the same corner as the anchor, the offset of -10 parts the two top
        // right corners. The panel's is at (1050, 1880), so the badge ends at (1040, 1870) and
        // starts at (940, 1820).
        badge.Pivot = Anchor.TopRight;
        App.Step();
        AssertNear(new Rect(940, 1820, 100, 50), badge.WorldRect);

        (App.Device.ScreenWidth, App.Device.ScreenHeight) = (540, 1200);
        App.Step();

        // Half the width halves the scale: the insets become 5, 10, 15 and 20, which leaves 540 -
        // 20 by 1200 - 30.
        AssertNear(new Rect(5, 10, 520, 1170), panel.WorldRect);
        AssertNear(new Rect(470, 1150, 50, 25), badge.WorldRect);
    }

    [Fact]
    public void A_row_centres_its_active_children()
    {
        var row = Box(NewCanvas(), new Rect(0, 0, 400, 100)).Add(new LinearLayout { Spacing = 20 }).Transform;
        var items = Enumerable.Range(0, 3).Select(_ => Box(row, new Rect(0, 0, 100, 40))).ToArray();
        // An inactive child takes neither room nor spacing. The other two need 100 + 20 + 100 =
        // 220 of 400, so the row starts at 90 and the second follows at 210.
        items[1].SetActive(false);

        App.Step();

        AssertNear(new Rect(90, 30, 100, 40), items[0].RectTransform.WorldRect);
        AssertNear(new Rect(210, 30, 100, 40), items[2].RectTransform.WorldRect);
    }

    [Fact]
    public void A_fitted_column_grows_with_its_wrapped_text_within_one_frame()
    {
        var column = Box(NewCanvas(), new Rect(0, 0, 400, 10));
        column.Add(new ContentFitter { FitsHeight = true });
        var lines = column.Add(new LinearLayout { Axis = Axis.Vertical, Padding = new Insets(10) });
        // The text's height depends on its width, so the column must hand down 400 less 20 of
        // padding before it can ask how tall the wrapped lines are.
        lines.UsesPreferredSizes = lines.StretchesAcross = true;
        var text = column.AddChild("text").Add(new Text { Value = "Brings the guests your cars need to the front." });

        App.Step();

        var height = 3 * text.FontSize * Font.Main.LineHeight;
        Assert.Equal((3, text.FontSize), (text.LineCount, text.Letters[0].Size));
        // The extra 20 is the padding above and below the three lines.
        AssertNear(new Vector2(400, height + 20), column.RectTransform.Size);
    }

    [Theory]
    [InlineData(AspectMode.HeightFromWidth, 60, 30)]
    [InlineData(AspectMode.WidthFromHeight, 160, 80)]
    [InlineData(AspectMode.FitInParent, 1080, 540)]
    [InlineData(AspectMode.CoverParent, 3840, 1920)]
    public void An_aspect_fitter_keeps_its_ratio(AspectMode mode, float width, float height)
    {
        // The ratio is width to height. From 60 by 80, keeping the width gives 60 by 30 and
        // keeping the height 160 by 80. Against the screen, fitting is bound by the width of 1080
        // and covering by the height of 1920.
        var fitter = Box(NewCanvas(), new Rect(0, 0, 60, 80)).Add(new AspectFitter { Mode = mode, AspectRatio = 2 });
        App.Step();
        AssertNear(new Vector2(width, height), fitter.RectTransform.Size);
    }
}
