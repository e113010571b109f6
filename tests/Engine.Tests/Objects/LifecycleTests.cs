/*
 * Checks when components wake, start, update and die, and how objects behave when they change in
 * the middle of a frame. Witnesses note the callbacks in the order they come, and the tests
 * compare that list after stepping. One further test follows a transform through a change of
 * parent.
 */
namespace Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    const string Life = "wake enable start disable destroy";

    [Fact]
    public void A_component_wakes_once_when_first_active_and_dies_at_the_end_of_the_frame()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var witness = Watch(parent.AddChild("a"), Life);
        App.Step();
        Assert.Equal("", Noted());

        parent.SetActive(true);
        App.Step();
        // Switching off and on takes effect at once, without a frame between, and brings neither a
        // second wake nor a second start.
        parent.SetActive(false);
        parent.SetActive(true);
        // Destroying only marks the parent: the notes read before the next step hold no destroy
        // yet.
        parent.Destroy();
        Assert.Equal("a wake, a enable, a start, a disable, a enable", Noted());

        App.Step();
        Assert.Equal(("a disable, a destroy", false), (Noted(), witness.IsAlive));
    }

    [Fact]
    public void A_fault_or_a_change_in_one_update_costs_the_others_nothing()
    {
        var victim = new SceneObject("victim");
        var faulty = Watch(new SceneObject("faulty"), react: callback =>
        {
            if (callback != "update") return;
            // The faulty witness was added first and so updates first. The victim is off before
            // its turn comes and notes nothing.
            victim.SetActive(false);
            // An object made during the updates waits for the next frame, so the newcomer is heard
            // once in two steps.
            Watch(new SceneObject("newcomer"), "update");
            throw new InvalidOperationException();
        });
        Watch(victim, "update");
        Watch(new SceneObject("bystander"), "update");

        App.ExpectException(() => App.Step());
        // Left enabled, it would throw again in the second step and make another newcomer.
        faulty.Enabled = false;
        App.Step();

        Assert.Equal("bystander update, bystander update, newcomer update", Noted());
    }

    [Fact]
    public void What_is_destroyed_stays_dead()
    {
        var stubborn = new SceneObject("stubborn");
        // This reacts to every callback, including those of its own destruction, and so tries to
        // revive the object while it dies.
        Watch(stubborn, "update", callback => stubborn.SetActive(true));
        var removed = Watch(new SceneObject("removed"), "update");
        stubborn.Destroy();
        removed.DestroyComponent();
        App.Step();

        removed.Enabled = true;
        var pool = new SceneObject("pool");
        // Moving a dead object under a living one must neither revive it nor hinder the pool's own
        // destruction.
        stubborn.Transform.SetParent(pool.Transform);
        pool.Destroy();
        App.Step(2);

        Assert.Equal(("", false), (Noted(), pool.IsAlive));
    }

    [Fact]
    public void A_new_parent_keeps_the_world_pose_and_carries_the_child_from_then_on()
    {
        var (parent, child) = (new SceneObject("parent").Transform, new SceneObject("child").Transform);
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(1, 1, 0), new(0, 0, 90), new(2));
        child.Position = new Vector3(1, 5, 0);

        child.SetParent(parent);
        // The child is (0, 4) from the parent. Turned back by 90 degrees that is (4, 0), and
        // halved for the scale (2, 0).
        AssertNear(new Vector2(2, 0), child.LocalPosition.XY());
        Assert.Equal((270, 0.5f), (MathF.Round(child.LocalEulerAngles.Z), child.LocalScale.X));

        parent.EulerAngles = Vector3.Zero;
        // Without the turn, the local (2, 0) is doubled to (4, 0) and added to the parent's (1,
        // 1).
        AssertNear(new Vector2(5, 1), child.Position.XY());
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }
}
