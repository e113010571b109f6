/*
 * Places moving components in a running test app, lets a known time pass and compares transforms,
 * materials or events with values worked out by hand. Spawn and Widget put the objects into the
 * scene, and App.RunFor or App.Step advances the frames that drive them. Many checks depend on the
 * time run so far in the same test, so changing one wait shifts the ones after it. Tests with
 * events collect them through Note and Noted.
 */
namespace Varnel.Tests;

public sealed class MotionTests : ModuleTest
{
    [Fact]
    public void Each_motion_is_where_the_clock_puts_it()
    {
        var mover = Spawn(new Mover { speed = 2, offset = 0.5f, noNegatives = true, direction = new Vector3(3, 0, 0) }).Transform;
        // Set after spawning but before the first frame; the Y of 1 must survive the motion along
        // X.
        mover.Position = Vector3.UnitY;
        var pendulum = Spawn(new Pendulum { random = 0.2f }).Transform;
        var rotator = Spawn(new Rotator { speed = 2 }).Transform;
        var scroller = Widget().Add<Image>();
        scroller.SceneObject.Add(new ScrollMaterialUI { scrollSpeedY = 0.5f });
        var back = Spawn(new PowerUpBack { ScaleCurve = Curve.Linear((0, 0), (1, 1)) });
        back.RotateBeat();

        App.RunFor(seconds: 1);

        AssertNear(new Vector3(-3 * MathF.Cos(2), 1, 0), mover.Position);
        AssertNear(new Vector3(0, 0, 75 * MathF.Sin(1.3f)), pendulum.EulerAngles);
        AssertNear(new Vector3(0, 0, 120), rotator.EulerAngles);
        AssertNear(new Vector3(0.1f, 0.5f, 0), scroller.Material!.GetTextureOffset("_MainTex").XYZ());
        // The excess over scale 1 loses a thirtieth in each of the 60 frames, which leaves about
        // 0.131 and so a scale near 1.131.
        AssertNear(new Vector3(1 + MathF.Pow(1 - 2 / 60f, 60)), back.Transform.LocalScale);
    }

    [Fact]
    public void A_pulse_waits_for_its_appearer_and_stands_still_under_a_press()
    {
        var button = Widget().Add<Image>().SceneObject;
        button.Add(new Appearer { appearAfter = 0.2f, scaleInit = 0.5f });
        button.Add(new ButtonEffect { _isScaler = false });
        button.Add(new Pulsate { delay = 0.2f });
        App.RunFor(seconds: 0.15);
        // At 0.15 seconds the appearer, due at 0.2, still holds its initial scale.
        Assert.Equal(0.5f, button.Transform.LocalScale.X);
        App.RunFor(seconds: 0.5);
        // At 0.65 seconds the pulse's own delay of 0.2 is long over, yet the scale is exactly 1,
        // so the pulse has not begun.
        Assert.Equal(1, button.Transform.LocalScale.X);
        App.RunFor(seconds: 0.35);
        App.Run.Input.PressPointer(Screen.Size / 2);
        App.RunFor(seconds: 1);
        // The pointer is still down after a full second, and the scale must stand at 1 + 0.1 *
        // sin(1), about 1.084.
        Assert.Equal(1 + 0.1f * MathF.Sin(1), button.Transform.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_pulse_that_is_switched_off_and_on_does_not_drift()
    {
        var pulse = Spawn(new Pulsate { oneSided = true });
        // Each round stops the pulse part of the way. If switching off did not restore the scale,
        // the next round would start from a larger one and the error would grow.
        for (var showing = 0; showing < 5; showing++)
        {
            pulse.Enabled = true;
            App.RunFor(seconds: 0.5);
            pulse.Enabled = false;
        }

        Assert.Equal(Vector3.One, pulse.Transform.LocalScale);
    }

    [Theory]
    [InlineData(0, true, 0, 0)]
    [InlineData(2, false, 0, 0)]
    [InlineData(2, false, 2, 2)]
    [InlineData(2, true, 0, 5)]
    public void A_shine_sweeps_as_often_as_it_is_told(float speed, bool loops, int repeats, int sweeps)
    {
        var image = Widget().Add<Image>();
        image.SceneObject.Add(new Shine { shineSpeed = speed, loop = loops, shineRepeats = repeats, shineWaitTime = 0.5f });
        // 320 frames at 60 a second are about 5.3 seconds, which bounds the number of sweeps an
        // endless shine can make.
        var locations = Enumerable.Range(0, 320).Select(_ =>
        {
            App.Step();
            return image.Material!.GetFloat(Material.ShineLocation);
        }).ToList();

        // A sweep is one upward crossing of 0.5 between two neighbouring frames, so the jump back
        // to 0 is not counted.
        Assert.Equal(sweeps, locations.Zip(locations.Skip(1)).Count(pair => pair is ( < 0.5f, >= 0.5f)));
        Assert.Equal(0, locations[^1]);
    }

    [Fact]
    public void An_endless_shine_goes_on_after_its_object_was_hidden()
    {
        var shine = Spawn(new Shine { shineSpeed = 1, loop = true });
        App.RunFor(seconds: 0.5);
        shine.SceneObject.SetActive(false);
        // Hiding the object in the middle of a sweep must put the shine back to 0; once shown, it
        // has to start again without help.
        Assert.Equal(0, shine.spriteMaterial!.GetFloat(Material.ShineLocation));
        shine.SceneObject.SetActive(true);
        App.RunUntil(() => shine.shinePositon > 0.9f, timeout: 1);
    }

    [Fact]
    public void Four_children_of_a_circle_stand_at_the_top_right_bottom_and_left()
    {
        var circle = Widget(202, 402).Add<UICircularLayoutGroupUI>().Transform;
        var children = Enumerable.Range(0, 4).Select(_ => Widget(parent: circle).RectTransform).ToList();
        App.Step();

        // Half of 202 and 402, less half a child of 60, is 71 and 171. The expected 70 and 170
        // therefore leave one unit between a child and the edge.
        Vector3[] places = [new(0, 170, 0), new(70, 0, 0), new(0, -170, 0), new(-70, 0, 0)];
        Assert.All(children, (child, i) => AssertNear(places[i], child.LocalPosition));
        Assert.Equal(new Vector2(60), children[0].Size);
    }

    [Fact]
    public void Blinders_open_by_themselves_and_close_only_when_open()
    {
        var blinders = Spawn(new Blinders { left = Widget().Transform, right = Widget().Transform });
        blinders.openCompleted += () => Note("open");
        blinders.closeCompleted += () => Note("closed");
        App.Step();
        // Comes one frame after the start, while the blinders are still opening, so it must be
        // ignored and the opening must finish.
        blinders.Close();
        App.RunFor(seconds: 1);
        Assert.Equal(("open", 0), (Noted(), blinders.left.LocalScale.X));

        blinders.Close();
        // The second call meets blinders that are already closing and must not add another
        // "closed".
        blinders.Close();
        App.RunFor(seconds: 1);
        Assert.Equal(("closed", 1), (Noted(), blinders.right.LocalScale.X));
    }

    [Fact]
    public void A_hold_starts_over_when_let_go_and_completes_once()
    {
        var hold = Spawn(new HoldButtonInTime { bar = Widget().Transform });
        hold.Completed += () => Note("done");
        HoldFor(0.75);
        Assert.Equal(("", 0), (Noted(), hold.bar!.LocalScale.X));
        // Two holds of 0.75 make 1.5 seconds together, but the bar fell back to 0 in between, so
        // neither completes.
        HoldFor(0.75);
        Assert.Equal("", Noted());
        HoldFor(1.1);
        HoldFor(1.1);
        Assert.Equal("done", Noted());

        void HoldFor(double seconds)
        {
            App.Run.Input.SetKey(Key.Escape, isDown: true);
            App.RunFor(seconds);
            // The bar shows the seconds held and goes on past 1, as the holds of 1.1 show. The
            // tolerance covers a little more than one frame of 1/60 second.
            Assert.Equal(seconds, hold.bar!.LocalScale.X, 0.02);
            App.Run.Input.SetKey(Key.Escape, isDown: false);
            App.Step();
        }
    }
}
