/*
 * Scenes are drawn on a screen of 10 by 10 pixels and judged by the colours that Screen.Capture
 * returns, while animation and particles are judged by their state after a set time. The
 * constructor adds the camera before each test, and the helpers Square and Box place what is to be
 * drawn. The screen is small so that single pixels can be worked out by hand.
 */
namespace Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    public DrawingTests()
    {
        (App.Device.ScreenWidth, App.Device.ScreenHeight) = (10, 10);
        new SceneObject("Camera").Add<Camera>();
    }

    [Fact]
    public void Higher_orders_cover_lower_ones_and_the_clipped_interface_covers_all()
    {
        // Red is added first but has the higher order, so drawing by order of creation would leave
        // green on top.
        Square(Color.Red, order: 1, size: 4);
        Square(Color.Green, order: -1, size: 8);
        var window = Box(NewCanvas(), new Rect(0, 0, 5, 5)).Add<ClipArea>().SceneObject;
        window.Add(new CanvasGroup { Alpha = 0.5f });
        // The image is 10 wide but its parent clips it to 5, so it ends before pixel 5 of the
        // diagonal.
        Box(window.Transform, new Rect(0, 0, 10, 10)).Add<Image>();

        var picture = Screen.Capture();

        // One unit is one pixel around the centre: red covers 3 to 7 and green 1 to 9.
        // Half-transparent white therefore lies over black at 0, green at 2 and red at 4. Beyond
        // the window come plain red at 5, green at 8 and the black background at 9.
        var diagonal = new[] { 0, 2, 4, 5, 8, 9 }.Select(at => picture.GetPixel(at, at).ToHex());
        Assert.Equal(["808080", "80FF80", "FF8080", "FF0000", "00FF00", "000000"], diagonal);
    }

    [Fact]
    public void A_turned_translucent_quad_shows_no_seam()
    {
        // At size 30 the square covers the screen even when turned. Were it filled as two
        // triangles that share pixels, those would be blended twice and show as a second colour.
        Square(Color.White.Fade(0.5f), order: 0, size: 30).Transform.EulerAngles = new Vector3(0, 0, 90);
        Assert.Single(Screen.Capture().Pixels.Distinct());
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_border_and_stands_upright()
    {
        var texture = new Texture(3, 3) { IsPointFiltered = true };
        texture.Fill(Color.White);
        texture.SetPixel(0, 0, Color.Red);
        // A border of 1 keeps the corners at their own size, so the red corner stays one pixel and
        // the other 99 are white. Point filtering stops the two from mixing.
        var sprite = new Sprite(texture) { Border = new Insets(1) };
        Box(NewCanvas(), new Rect(0, 0, 10, 10)).Add(new Image { Sprite = sprite });

        var picture = Screen.Capture();

        Assert.Equal((Color.Red, 99), (picture.GetPixel(0, 0), picture.Pixels.Count(pixel => pixel.G == 255)));
    }

    [Fact]
    public void An_animation_changes_state_by_its_flags_and_holds_a_last_frame()
    {
        var frames = Enumerable.Range(0, 4).Select(i => new Sprite(new Texture(1, 1)) { Name = $"{i}" }).ToArray();
        var shown = Square(Color.White, order: 0, size: 1);
        var set = new AnimationSet(
            [new("idle", frames[..2], 10), new("sit", frames[2..], 10, Loops: false)],
            new AnimationTransition("idle", "sit", "seated", true));
        var animator = shown.SceneObject.Add(new FrameAnimator { Target = shown, Set = set });

        // A sprite lasts 0.1 s. After 0.07, 0.14 and 0.21 s idle shows 0, 1 and, looping, 0 again.
        // The flag then starts sit, which does not loop and so stays on 3.
        App.FrameTime = 0.07;
        for (var frame = 0; frame < 7; frame++)
        {
            animator.SetFlag("seated", frame >= 3);
            App.Step();
            Note(shown.Sprite!.Name);
        }

        Assert.Equal("0, 1, 0, 2, 3, 3, 3", Noted());
    }

    [Fact]
    public void A_burst_of_particles_keeps_to_its_limit_and_dies_out()
    {
        // The burst asks for 50 at once, but the limit leaves 20. They are all alive after 0.5 s
        // and have to be gone by 1.1 s for the emitter to stop.
        var emitter = new SceneObject("Confetti").Add(new ParticleEmitter { Bursts = [new(0, 50)], MaxParticles = 20 });
        App.RunFor(0.5);
        Assert.Equal(20, emitter.Particles.Length);
        App.RunFor(0.6);
        Assert.True(emitter.IsStopped);
    }

    /// <summary>
    /// The sliced mode lets Size set the extent of the plain white sprite, so tests can give it
    /// directly in units.
    /// </summary>
    static SpriteRenderer Square(Color color, int order, float size) => new SceneObject("Square").Add(new SpriteRenderer
    {
        Sprite = Sprite.White,
        Color = color,
        SortingOrder = order,
        DrawMode = SpriteDrawMode.Sliced,
        Size = new Vector2(size),
    });
}
