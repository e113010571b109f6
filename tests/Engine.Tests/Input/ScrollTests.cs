/*
 * Checks dragging, gliding, springing back and the choice between click and drag in a vertical
 * scroll view. The constructor builds the view, and the tests drag with the app's pointer and read
 * how far the content has moved.
 */
namespace Engine.Tests;

public sealed class ScrollTests : EngineTest
{
    readonly RectTransform content;

    // A view 400 high at the foot of the screen, over content 1000 high that is one large button.
    public ScrollTests()
    {
        var window = Box(NewCanvas(), new Rect(0, 0, 400, 400));
        // The content runs from -600 to 400, so its top meets the view's top and it starts
        // unscrolled.
        content = Box(window.Transform, new Rect(0, -600, 400, 1000)).Add<Image>().RectTransform;
        content.SceneObject.Add<Button>().Clicked += () => Note("click");
        window.Add(new ScrollView { Content = content, Horizontal = false });
    }

    /// <summary>
    /// How far the content's top has risen above the view's top at 400. It rests between 0 and 600,
    /// the content's 1000 less the view's 400.
    /// </summary>
    float Scrolled => content.WorldRect.YMax - 400;

    [Fact]
    public void The_content_follows_a_drag_along_its_axis_and_glides_on()
    {
        App.Drag(new Vector2(100, 100), new Vector2(150, 200), frames: 20);
        Assert.InRange(Scrolled, 100, 110);
        App.RunFor(seconds: 5);
        // The drag's sideways 50 must leave X at 0, while the glide carries the content past the
        // 100 it was dragged.
        Assert.InRange(Scrolled, 200, 300);
        Assert.Equal(0, content.WorldRect.X);
    }

    [Theory]
    [InlineData(-300, 0)]
    [InlineData(1500, 600)]
    public void Content_pulled_beyond_its_end_springs_back(float pull, float rest)
    {
        App.Drag(new Vector2(100, 350), new Vector2(100, 350 + pull));
        // Right after the drag the content must still be well past its end, or the spring would
        // have nothing to prove.
        Assert.True(Math.Abs(Scrolled - rest) > 50);
        App.RunFor(seconds: 2);
        Assert.Equal(rest, Scrolled, 0.1f);
    }

    [Theory]
    [InlineData(8, "click")]
    [InlineData(80, "")]
    public void A_press_that_becomes_a_drag_is_no_click(float way, string heard)
    {
        App.Drag(new Vector2(100, 100), new Vector2(100, 100 + way));
        Assert.Equal(heard, Noted());
    }
}
