/*
 * Checks how pointer and key input reaches code that polls it, and how a press and a release
 * become a click on the right element. Tests queue input on the run or tap through the app, step
 * frames, and compare what the buttons noted. The elements lie in one corner square, and two fixed
 * points serve as a hit and a miss.
 */
namespace Engine.Tests;

public sealed class PointerTests : EngineTest
{
    static readonly Rect Corner = new(0, 0, 200, 200);
    /// <summary>
    /// Inside is only 10 short of the right edge of Corner, so shrinking the button or clipping it
    /// to a width of 100 leaves the point out, though the full square holds it.
    /// </summary>
    static readonly Vector2 Inside = new(190, 100), Outside = new(500, 100);

    [Fact]
    public void Clicks_and_keys_that_pile_up_within_a_frame_each_count_at_their_own_place()
    {
        // The reader polls once per frame, so two presses delivered in the same frame could be
        // noted only once.
        Watch(new SceneObject("reader"), react: callback =>
        {
            if (callback == "update" && Input.PointerWentDown) Note(Input.PointerPosition.X);
            if (callback == "update" && Input.KeyWentDown(Key.A)) Note("a");
        });
        foreach (var x in new[] { 10, 20 })
        {
            App.Run.Input.PressPointer(new Vector2(x));
            // Releasing 5 further on shows that a press is read at its own place, 10 and then 20,
            // while the last release leaves the pointer at 25.
            App.Run.Input.ReleasePointer(new Vector2(x + 5));
            App.Run.Input.SetKey(Key.A, isDown: true);
            // The key is already down here, so this repeat must not count as another press: one
            // "a" is expected per round.
            App.Run.Input.SetKey(Key.A, isDown: true);
            App.Run.Input.SetKey(Key.A, isDown: false);
        }

        App.Step(5);

        Assert.Equal(("10, a, 20, a", 25, false), (Noted(), Input.PointerPosition.X, Input.PointerIsHeld));
    }

    [Fact]
    public void The_frontmost_element_takes_the_click_as_far_as_groups_and_clips_let_it()
    {
        var front = Button("front", NewCanvas(order: 1));
        Button("back", NewCanvas());
        // A group that is not interactable still blocks: the tap reaches neither button, yet the
        // pointer counts as over the interface.
        var group = front.Add(new CanvasGroup { IsInteractable = false });
        App.TapScreen(Inside);
        Assert.Equal(("", true), (Noted(), Input.PointerIsOverInterface));

        group.IsInteractable = true;
        App.TapScreen(Inside);
        // Without blocking, the front button lets the tap through to the one behind it.
        group.BlocksPointer = false;
        App.TapScreen(Inside);
        // This canvas is in front of both others, but its clip ends at 100 and Inside is at 190,
        // so the tap goes to the back button once more.
        Button("clipped", Box(NewCanvas(order: 2), Corner with { Width = 100 }).Add<ClipArea>().Transform);
        App.TapScreen(Inside);
        App.TapScreen(Outside);

        Assert.Equal(("front, back, back", false), (Noted(), Input.PointerIsOverInterface));
    }

    [Theory]
    [InlineData("squashed", "button")]
    [InlineData("left", "")]
    [InlineData("covered", "")]
    public void A_press_becomes_a_click_only_where_the_button_was(string meanwhile, string expected)
    {
        var canvas = NewCanvas();
        var button = Button("button", canvas);
        App.Run.Input.PressPointer(Inside);
        App.Step();

        // At 0.8 the button spans 20 to 180 and no longer reaches the pointer at 190. The click
        // still counts, because the release is where the button was when pressed.
        if (meanwhile == "squashed") button.Transform.LocalScale = new Vector3(0.8f);
        // The later sibling lies in front and takes the release, so the button hears no click.
        if (meanwhile == "covered") Box(canvas, Corner).Add<Image>();
        App.Run.Input.ReleasePointer(meanwhile == "left" ? Outside : Inside);
        App.Step();

        Assert.Equal(expected, Noted());
    }

    [Fact]
    public void A_toggle_flips_with_each_click()
    {
        var toggle = Box(NewCanvas(), Corner).Add<Image>().SceneObject.Add<Toggle>();

        App.Tap(toggle);
        Assert.True(toggle.IsOn);
        App.Tap(toggle);
        Assert.False(toggle.IsOn);
    }

    // The picture is a child, so the click must find its way up.
    SceneObject Button(string name, Transform parent)
    {
        var button = Box(parent, Corner);
        button.Add<Button>().Clicked += () => Note(name);
        Box(button.Transform, Corner).Add<Image>();
        return button;
    }
}
