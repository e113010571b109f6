/*
 * Layout components are placed under one canvas and checked after a change in the screen, a toggle
 * or a text. Some react in a frame and some at once, so where a test calls Step, and where it does
 * not, is part of what it checks. The device is 1000 by 2000, which makes the expected anchors
 * easy to work out.
 */
namespace Base.Tests;

public sealed class LayoutHelperTests : IDisposable
{
    readonly TestApp app = new(device: new TestDevice { ScreenWidth = 1000, ScreenHeight = 2000 });
    /// <summary>
    /// Initializers run in textual order, so the app exists before this canvas is made; keep the
    /// two fields in this order.
    /// </summary>
    readonly SceneObject root = SceneObject.CreateRect("Root").Add<Canvas>().SceneObject;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// The safe area spans 100 to 1800 of 2000 in height, hence 0.05 and 0.9. A side inset of 200
    /// would be 0.2 of the width, but the anchors move in by no more than 0.035 and 0.025. An axis
    /// that does not conform keeps 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(0, true, true, 0, 0.05f, 1, 0.9f), InlineData(200, true, true, 0.035f, 0.05f, 0.975f, 0.9f)]
    [InlineData(200, false, true, 0, 0.05f, 1, 0.9f), InlineData(0, true, false, 0, 0, 1, 1)]
    public void The_safe_panel_follows_vertical_insets_and_rounds_side_ones(
        int sideInset, bool conformsX, bool conformsY, float left, float bottom, float right, float top)
    {
        var panel = root.AddChild("Safe").Add(new SafeArea { ConformX = conformsX, ConformY = conformsY }).RectTransform;
        app.Step();
        app.Device.SafeArea = new Rect(sideInset, 100, 1000 - 2 * sideInset, 1700);
        app.Step();
        // A frame has passed since the area changed, yet the anchors still fill the screen; it
        // takes ForceRefresh to apply it.
        Assert.Equal((Vector2.Zero, Vector2.One), (panel.AnchorMin, panel.AnchorMax));

        SafeArea.ForceRefresh();
        Assert.Equal((new Vector2(left, bottom), new Vector2(right, top)), (panel.AnchorMin, panel.AnchorMax));
    }

    /// <summary>
    /// The ratio in ninths is cut, not rounded: 1300 / 1000 * 9 = 11.7 gives 11, and 2400 gives 21
    /// from 21.6.
    /// </summary>
    [Theory]
    [InlineData(1300, 11, 0, 1.12f), InlineData(1780, 16, 0.4f, 1)]
    [InlineData(2000, 18, 0.6f, 0.95f), InlineData(2400, 21, 0.8f, 0.9f)]
    public void The_screens_shape_tunes_the_scaler_and_raises_one_event(int height, int ninths, float match, float contentScale)
    {
        var frame = SceneObject.CreateRect("Frame");
        frame.RectTransform.Size = new Vector2(1000, height);
        var utils = frame.Add(new ScreenUtils { canvasScaler = root.Add<CanvasScaler>() });
        // The four events share one list, so a single entry proves that just one of them fired.
        var heard = new List<float>();
        utils.is129 += heard.Add;
        utils.is159 += heard.Add;
        utils.is189 += heard.Add;
        utils.is219 += heard.Add;

        app.Step(3);

        Assert.Equal(((ninths, 9), match, (1, 2)), (utils.ratio, utils.canvasScaler!.MatchWidthOrHeight, utils.factorScreen));
        Assert.Equal([contentScale], heard);
    }

    [Fact]
    public void The_hide_toggle_also_reaches_a_listener_that_comes_later()
    {
        var toggle = root.Add<Toggle>();
        root.Add(new HideUIManager { toggle = toggle });
        app.Step();
        toggle.IsOn = true;

        var listed = root.AddChild("Listed");
        // The toggle was already on and no frame follows, so the listener has to take up the
        // hidden state as it is added. It also provides the canvas group, which nobody gave it.
        var listener = root.AddChild("Listener").Add(new HideUIListener { sceneObjects = [listed] });
        Assert.Equal((false, 0f), (listed.IsActive, listener.canvasGroup!.Alpha));

        toggle.IsOn = false;
        Assert.Equal((true, 1f), (listed.IsActive, listener.canvasGroup.Alpha));
    }

    [Fact]
    public void A_changed_text_is_refitted_at_once()
    {
        var label = root.AddChild("Label").Add(new Text { Value = "1" });
        label.SceneObject.Add(new ContentFitter { FitsWidth = true });
        root.Add(new ContentFitterRefresh { contentText = label });
        app.Step();
        // The step before has fitted the label to one character. No step follows the new text, so
        // the wider size must come from the assignment itself.
        var narrow = label.RectTransform.Size.X;

        label.Value = "1000";

        Assert.True(label.RectTransform.Size.X > 2 * narrow);
    }
}
