/*
 * Checks angles, visibility, collision checks, texture splitting and debug drawing against values
 * that can be worked out by hand. Positions are chosen to lie on an edge or just past it, or to
 * make the wrong order visible. The base class supplies the running app, its main camera and the
 * helpers for spawning and for comparing vectors.
 */
using Varnel.Utils;

namespace Varnel.Tests;

public sealed class GeometryTests : ModuleTest
{
    [Fact]
    public void Angles_run_counter_clockwise()
    {
        Assert.Equal(270, MathUtils.GetAngleFromVectorFloat(-Vector3.UnitY));
        // A vector this short counts as having no direction and gives 0, although its own
        // direction would be 180.
        Assert.Equal(0, MathUtils.GetAngleFromVectorFloat(new Vector3(-1e-6f, 0, 0)));
        Assert.Equal(-90, MathUtils.GetAngle(Vector3.Zero, Vector3.UnitZ));
        // The result is an offset: from (1, 1) to (3, 1) is (2, 0), and a quarter turn makes that
        // (0, 2). The centre is not added back.
        AssertNear(new Vector3(0, 2, 0), MathUtils.RotateAround(Vector2.One, new Vector2(3, 1), 90).XYZ());

        App.Step();
        var (turner, target) = (new SceneObject("Turner").Transform, new SceneObject("Target").Transform);
        target.Position = new Vector3(4, 9, 0);
        // The target's height is ignored, so it lies at a yaw of 90, and this one smoothed call
        // covers half of that.
        AssertNear(new Vector3(0, 45, 0), MathUtils.LookAtToTarget3D(turner, target, speedSmoothLookAt: 30).ToEuler(), 0.01f);
    }

    [Theory]
    [InlineData(2, 5, 0, true, true)]
    [InlineData(2, 5, 1, false, true)]
    [InlineData(2.9f, 0, 0, false, false)]
    [InlineData(0, -5.1f, 0, false, false)]
    [InlineData(0, 0, 2000, false, false)]
    public void A_point_is_visible_up_to_the_edges(float x, float y, float z, bool inStoredSize, bool inCamerasView)
    {
        var target = new SceneObject("Target") { Transform = { Position = new Vector3(x, y, z) } };
        CameraUtils.SetSize(new Vector2(4, 10));
        // A size of 4 by 10 reaches 2 sideways and 5 up, so (2, 5) lies on the corner and still
        // counts. A depth of 1 fails this check but not the camera's own.
        Assert.Equal(inStoredSize, CameraUtils.IsObjectVisibleOnCamera(new Vector3(0, 0, -10), target.Transform.Position));
        Assert.Equal(inCamerasView, CameraUtils.IsTargetVisible(target, Camera.Main!));
    }

    [Fact]
    public void A_collision_check_answers_the_ten_nearest_solid_outlines_of_colliding_layers()
    {
        var boxes = Enumerable.Range(0, 15).Select(i => Spawn(Outline.Box(new Rect(-2 * i, 0, 1, 1)))).ToList();
        // Reversed, boxes[0] is the leftmost, at x = -28, and the rest follow by distance to its
        // right. As they were spawned the other way round, an answer in order of creation would
        // fail.
        boxes.Reverse();
        boxes[1].IsTrigger = true;
        boxes[2].SceneObject.Layer = Layers.Number("Ghosts");
        CollisionMatrix.Set(Layers.Number("Ghosts"), 0, collide: false);

        // Index 1 is a trigger and index 2 is on a layer that does not collide, so the ten hits
        // are 3 to 12. The last two are within reach but over the limit.
        Assert.Equal(boxes[3..13], PhysicsUtils.CheckCollisions(boxes[0], Vector2.UnitX, 100).Select(hit => hit.Outline));
    }

    [Fact]
    public void A_texture_is_quartered_from_the_lower_left()
    {
        Color[] colors = [Color.Red, Color.Green, Color.White, Color.Black];
        var whole = new Texture(3, 2);
        // Fills the lower row from the left, then the upper. The third column stays unset: half of
        // 3 is cut to 1, so each quarter is a single pixel.
        for (var i = 0; i < 4; i++) whole.SetPixel(i % 2, i / 2, colors[i]);
        Assert.Equal(colors, TextureUtils.SplitTexture(whole).Select(quarter => Assert.Single(quarter.Pixels).ToColor()));
    }

    [Fact]
    public void An_arrows_head_points_back_from_its_tip_and_a_capsule_is_as_tall_as_asked()
    {
        LineView.Debug.IsShown = LineView.Guides.IsShown = true;
        DrawArrow.ForDebug(Vector3.Zero, new Vector3(5, 0, 0), headLength: MathF.Sqrt(2), headAngle: 45);
        GizmosExtensions.DrawWireCapsule(Vector3.Zero, radius: 1, height: 6);

        // The shaft comes first, then the two sides of the head. A length of √2 at 45 degrees goes
        // 1 back and 1 sideways from the tip.
        Vector3[] ends = [new(5, 0, 0), new(4, 0, 1), new(4, 0, -1)];
        Assert.All(ends, (end, i) => AssertNear(end, LineView.Debug.Lines[i].To));
        // The height includes the round caps: the top is at 6 / 2 = 3, not at 3 plus the radius.
        AssertNear(new Vector3(1, 3, 1), LineView.Guides.Lines.Select(line => line.To).Aggregate(Vector3.Max));
    }
}
