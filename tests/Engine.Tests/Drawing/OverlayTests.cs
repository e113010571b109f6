/*
 * Checks what the camera draws by reading back single pixels, from the screen or from a camera's
 * target texture. The constructor gives each test a screen of 40 by 40 pixels and a camera whose
 * view has the world's origin in its middle, so the expected colours depend on both. Capturing
 * renders the present state, which lets a test look without stepping a frame first.
 */
namespace Engine.Tests;

public sealed class OverlayTests : EngineTest
{
    static readonly Color Grey = Color.Hex(0x808080);

    readonly Camera camera;

    public OverlayTests()
    {
        (App.Device.ScreenWidth, App.Device.ScreenHeight) = (40, 40);
        camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = 20 });
    }

    [Fact]
    public void A_camera_with_a_target_draws_there_and_not_on_the_screen()
    {
        new SceneObject("Red")
            .Add(new SpriteRenderer { Sprite = Plain(Color.Red), DrawMode = SpriteDrawMode.Sliced, Size = new(40) });
        camera.Target = new Texture(4, 4);

        // The sprite is 40 units square, so the middle of the screen would be red if the camera
        // still drew there as well.
        Assert.Equal(Color.Black, Screen.Capture().GetPixel(20, 20));
        Assert.Equal(Color.Red, camera.Target.GetPixel(2, 2));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.5f, true)]
    [InlineData(1, false)]
    public void A_gleam_brightens_the_picture_where_it_is_and_spares_its_holes(float location, bool isLit)
    {
        // Just the upper texel is set, and point filtering keeps the edge sharp: rows 20 to 39 of
        // the screen are grey, and those below are a hole that shows black.
        var upperHalf = new Texture(1, 2) { IsPointFiltered = true };
        upperHalf.SetPixel(0, 1, Grey);
        var material = new Material();
        material.SetFloat(Material.ShineLocation, location);
        Box(NewCanvas(), new Rect(0, 0, 40, 40)).Add(new Image { Sprite = new Sprite(upperHalf), Material = material });

        var picture = Screen.Capture();

        // Plain grey has a red of 128 / 255, about 0.5, so 0.7 tells a lit pixel from an unlit
        // one.
        Assert.Equal(isLit, picture.GetPixel(20, 21).R > 0.7f);
        // Two points away from the gleam stay grey even at 0.5, and the hole just below the lit
        // spot stays black.
        Assert.Equal([Grey, Grey, Color.Black], [picture.GetPixel(1, 38), picture.GetPixel(38, 21), picture.GetPixel(20, 18)]);
    }

    [Fact]
    public void A_debug_line_shows_for_one_frame_and_only_in_a_view_that_is_shown()
    {
        Assert.Equal(Color.Black, DrawAndLook());
        LineView.Debug.IsShown = true;
        Assert.Equal(Color.Green, DrawAndLook());
        // The view is still shown after this step, so the black pixel can only mean that the line
        // went with its frame.
        App.Step();
        Assert.Equal(Color.Black, Screen.Capture().GetPixel(25, 20));

        static Color DrawAndLook()
        {
            LineView.Debug.Ray(Vector3.Zero, new Vector3(10, 0, 0), Color.Green);
            return Screen.Capture().GetPixel(25, 20);
        }
    }

    static Sprite Plain(Color color)
    {
        var texture = new Texture(1, 1);
        texture.Fill(color);
        return new Sprite(texture);
    }
}
