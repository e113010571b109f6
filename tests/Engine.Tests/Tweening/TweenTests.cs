/*
 * Checks the timing, end values, callbacks and cancelling of tweens. Each test starts tweens,
 * mostly on the mover that the constructor places in the scene, then advances the app by frames or
 * seconds. Callbacks leave their trace through Note, and Noted returns the notes joined by commas
 * and clears them, so each call sees only what came since the last.
 */
namespace Engine.Tests;

public sealed class TweenTests : EngineTest
{
    readonly Transform mover;

    public TweenTests() => mover = new SceneObject("mover").Transform;

    [Fact]
    public void A_tween_begins_after_its_delay_from_where_it_is_then_and_lands_exactly()
    {
        var end = new Vector3(0.1f, 7.3f, 0);
        mover.TweenPosition(end, 1).WithDelay(0.5f).WithEase(Ease.Linear).OnComplete(() => Note(Time.Frame));
        App.RunFor(0.25);
        // Moving during the delay shows that the start is read when the delay ends. At 1 s the
        // tween is halfway from 10.1 to 0.1, which is 5.1.
        mover.Position = new Vector3(10.1f, 7.3f, 0);

        App.RunFor(0.75);
        AssertNear(new Vector2(5.1f, 7.3f), mover.Position.XY());
        App.RunFor(1);
        // Delay and duration make 1.5 s, which is frame 90 at 60 frames a second. The end is
        // compared without tolerance, so the last step has to set it rather than add up to it.
        Assert.Equal((end, "90", 0), (mover.Position, Noted(), Tweens.ActiveCount));
    }

    [Fact]
    public void Every_curve_runs_from_0_to_1_without_a_leap()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 1001).Select(step => ease.Evaluate(step / 1000f)).ToArray();
            Assert.Equal((0, 1), (values[0], values[^1]));
            // Only the step between neighbouring samples is limited, so a curve may overshoot 0 or
            // 1 on its way.
            Assert.True(values.Zip(values.Skip(1), (a, b) => Math.Abs(b - a)).Max() < 0.05f, $"{ease} leaps.");
        }

        Assert.Equal((0.25f, 0.75f), (Ease.InQuad.Evaluate(0.5f), Ease.OutQuad.Evaluate(0.5f)));
    }

    [Fact]
    public void Every_kind_passes_halfway_and_lands_on_its_end_and_a_turn_takes_the_short_way()
    {
        var parent = new SceneObject("parent").Transform;
        // With the parent off the origin, a tween that mixed up local and world positions would
        // miss its values by 100.
        parent.Position = new Vector3(100, 0, 0);
        mover.SetParent(parent, keepWorldPose: false);
        var rect = Box(NewCanvas(), new Rect(0, 0, 100, 100)).RectTransform;
        var (group, slider) = (rect.SceneObject.Add<CanvasGroup>(), rect.SceneObject.Add<Slider>());
        var turner = new SceneObject("turner").Transform;
        // From 10 to 350 degrees the short way passes 0, where up is UnitY; the long way would
        // pass 180 and point down. Reading the up vector avoids comparing angles that differ by a
        // full turn.
        turner.EulerAngles = new Vector3(0, 0, 10);
        var number = 0f;

        (Func<Tween> Start, Func<Vector3> Read, Vector3 Halfway, Vector3 End)[] kinds =
        [
            (() => mover.TweenLocalPosition(new(2, 4, 0), 1), () => mover.LocalPosition, new(1, 2, 0), new(2, 4, 0)),
            (() => rect.TweenAnchoredPosition(new(-10, 30), 1), () => rect.AnchoredPosition.XYZ(), new(20, 40, 0),
                new(-10, 30, 0)),
            (() => mover.TweenScale(3, 1), () => mover.LocalScale, new(2), new(3)),
            (() => turner.TweenRotation(new(0, 0, 350), 1), () => turner.Up, Vector3.UnitY,
                Vector3.Transform(Vector3.UnitY, Rotations.AboutZ(350))),
            (() => group.TweenAlpha(0.25f, 1), () => new(group.Alpha, 0, 0), new(0.625f, 0, 0), new(0.25f, 0, 0)),
            (() => slider.TweenValue(0.8f, 1), () => new(slider.Value, 0, 0), new(0.4f, 0, 0), new(0.8f, 0, 0)),
            (() => Tweens.Value(4, 8, 1, value => number = value), () => new(number, 0, 0), new(6, 0, 0), new(8, 0, 0)),
        ];
        // Linear easing makes half the time half the way: alpha goes from 1 to 0.25 and passes
        // 0.625. Position and scale run on the mover together, so neither may displace the other.
        foreach (var kind in kinds) kind.Start().WithEase(Ease.Linear);

        App.RunFor(0.5);
        Assert.All(kinds, kind => Assert.True(Vector3.Distance(kind.Halfway, kind.Read()) < 0.01f, $"{kind.Read()} halfway"));
        App.RunFor(0.5);
        Assert.Equal(kinds.Select(kind => kind.End), kinds.Select(kind => kind.Read()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.01f)]
    [InlineData(1)]
    public void A_path_reports_every_waypoint_in_order_and_never_inside_the_call(float duration)
    {
        // Index 0 is the starting point, and the repeated waypoint must still be reported twice.
        // Durations of 0 and 0.01 fit into one frame, yet the mover has to stand on each waypoint
        // while its callback runs.
        mover.TweenPath([new(1, 0, 0), new(1, 0, 0), new(1, 3, 0)], duration)
            .OnWaypoint(index => Note($"{index} at {mover.Position.X}/{mover.Position.Y}"))
            .OnComplete(() => Note("done"));
        // Even a path of no duration waits for a later frame, so a caller can finish its setup
        // first.
        Assert.Equal("", Noted());

        App.RunFor(1);

        Assert.Equal("0 at 0/0, 1 at 1/0, 2 at 1/0, 3 at 1/3, done", Noted());
    }

    [Fact]
    public void A_waypoint_may_replace_its_path()
    {
        mover.TweenPath([new(1, 0, 0), new(9, 0, 0)], 0).OnWaypoint(index =>
        {
            if (index != 1) return;
            // Killing the path from inside its own callback must stop it at once: X stays 1, and
            // neither the second waypoint nor "done" follows. The scale tween begun here in frame
            // 1 completes in frame 2.
            Tweens.Kill(mover);
            mover.TweenScale(2, 0).OnComplete(() => Note(Time.Frame));
        }).OnComplete(() => Note("done"));

        App.Step(2);

        Assert.Equal((1, "2"), (mover.Position.X, Noted()));
    }

    [Fact]
    public void Tweens_end_by_name_with_their_target_and_by_their_own_fault()
    {
        Tweens.Delay(0.1f, () => Note("killed")).WithId("doomed");
        Tweens.Delay(9, () => Note("hurried")).WithId("slow");
        Tweens.Delay(0.1f, () => Note("orphan"), mover);
        Tweens.Value(0, 1, 0.1f, _ => throw new InvalidOperationException()).OnComplete(() => Note("faulty"));
        Tweens.Delay(0.1f, () => Note("real")).InRealTime();
        Tweens.Delay(0.1f, () => Note("game"));
        Tweens.Kill("doomed");
        Tweens.Complete("slow");
        mover.SceneObject.Destroy();

        // With game time stopped, only the delay in real time can run out; the one marked "game"
        // waits until the scale is 1 again.
        Time.Scale = 0;
        // The throwing callback is expected to fail in this single step. The run after it expects
        // no exception, so the faulty tween must be gone by then, without completing.
        App.ExpectException(() => App.Step());
        App.RunFor(1);
        Assert.Equal("hurried, real", Noted());

        Time.Scale = 1;
        App.RunFor(1);
        Assert.Equal("game", Noted());
    }

    [Fact]
    public void A_jump_arcs_and_a_shake_comes_to_rest()
    {
        mover.TweenJump(new Vector3(4, 0, 0), height: 2, jumps: 1, duration: 1).WithEase(Ease.Linear);
        App.RunFor(0.5);
        // Halfway along a single jump the mover is at half the distance, 2 of 4, and at the full
        // height of 2.
        AssertNear(new Vector2(2, 2), mover.Position.XY());
        App.RunFor(0.5);

        mover.ShakePosition(duration: 0.5f, strength: 1);
        App.RunFor(0.1);
        Assert.NotEqual(new Vector3(4, 0, 0), mover.Position);
        App.RunFor(0.4);
        // The comparison is exact, so a shake may leave no remainder of its offset behind.
        Assert.Equal(new Vector3(4, 0, 0), mover.Position);
    }
}
