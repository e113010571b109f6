/*
 * Checks the questions put to the physics world: rays, point probes, and the way from a screen
 * point through the camera to an outline or the ground. Squares two units wide, made by one
 * helper, stand on the x axis as targets. The queries are asked directly, without a frame stepped
 * between a change and its answer.
 */
namespace Engine.Tests;

public sealed class QueryTests : EngineTest
{
    [Theory]
    [InlineData(0, 0, 1, 0, 10, 2f)]
    [InlineData(0, 0, 5, 0, 1.9f, null)]
    [InlineData(0, 0, -1, 0, 10, null)]
    [InlineData(0, 1, 1, 0, 10, 2f)]
    [InlineData(3, 0, 0, 1, 0, 0f)]
    [InlineData(3, 0, 0, 0, 10, 0f)]
    [InlineData(5, 0, 0, 0, 10, null)]
    public void A_ray_strikes_the_nearest_on_its_layers(float x, float y, float dx, float dy, float length, float? distance)
    {
        // The farther car is made first, so the nearest cannot win by order of creation. The cars
        // span 6 to 8 and 2 to 4, and the scenery around the origin would answer 0 if layers were
        // ignored. A direction of 5 still gives 2, since distance is in world units. A start
        // inside a square gives 0, even with no length or direction.
        Square(7, "Cars");
        Square(3, "Cars");
        Square(0, "Scenery");

        Assert.Equal(distance, Physics2D.Raycast(new(x, y), new(dx, dy), length, Layers.Mask("Cars"))?.Distance);
    }

    [Fact]
    public void A_probe_sees_this_moment_and_answers_what_is_drawn_in_front()
    {
        var (front, back) = (Square(5, "Cars"), Square(0, "Cars"));
        front.SceneObject.Add(new SpriteRenderer { SortingOrder = 1 });
        back.SceneObject.Add<SpriteRenderer>();
        Assert.Equal(back, Physics2D.Probe(Vector2.Zero, Layers.All));

        // No step follows the move, so the probe must read the new position by itself. Now both
        // squares cover the origin and the higher sorting order decides.
        front.Transform.Position = Vector3.Zero;
        Assert.Equal(front, Physics2D.Probe(Vector2.Zero, Layers.All));

        front.Enabled = false;
        Assert.Equal(back, Physics2D.Probe(Vector2.Zero, Layers.All));
    }

    [Fact]
    public void The_camera_leads_a_tap_to_an_outline_and_a_ray_to_the_ground()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(2, 3, -10);
        Square(2, "Cars").SceneObject.Add(new Pressable { Pressed = () => Note("pressed") });
        new SceneObject("Ground").Add<Ground>();

        App.TapScreen(new Vector2(540, 960));
        // The view is 10 units high, or 192 pixels to a unit. The first tap hits (2, 3), above the
        // square; this one is 576 pixels lower, 3 units, and hits its middle at (2, 0).
        App.TapScreen(new Vector2(540, 384));

        Assert.Equal("pressed", Noted());
        // The top edge is 5 units above the camera's 3, hence 8.
        AssertNear(new Vector2(2, 8), Ground.Raycast(camera.ScreenRay(new Vector2(540, 1920)), Layers.All)!.Value.XY());
        Assert.Null(Ground.Raycast(camera.ScreenRay(Vector2.Zero), Layers.Mask("Cars")));
    }

    static Outline Square(float x, string layer)
    {
        var square = new SceneObject("Square") { Layer = Layers.Number(layer) };
        square.Transform.Position = new Vector3(x, 0, 0);
        return square.Add(Outline.Box(new Rect(-1, -1, 2, 2)));
    }

    sealed class Pressable : Component, IPressHandler
    {
        public Action? Pressed;

        public void OnPress() => Pressed?.Invoke();
    }
}
