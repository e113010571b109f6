/*
 * Checks routines and delayed calls: when each wait ends, and what stops them. They belong to an
 * owner that the constructor makes afresh for each test, and they leave notes as they run. A frame
 * lasts a sixtieth of a second here, so the frame numbers noted can be worked out from the waits.
 */
namespace Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    readonly Witness owner;

    public RoutineTests() => owner = Watch(new SceneObject("owner"));

    [Fact]
    public void Each_wait_ends_in_its_own_frame()
    {
        // At half speed a scaled second takes 120 frames, from 1 to 121, and a real one 60, from
        // 121 to 181.
        Time.Scale = 0.5f;
        owner.StartRoutine(Steps());
        App.Step(300);
        Assert.Equal("0, 1, 121, 181, 181, 200, 201, 201", Noted());

        IEnumerator<Wait> Steps()
        {
            // The waits are all made at frame 0, before the first is used, so each must count from
            // when it is yielded and not from when it was made.
            Wait[] waits =
            [
                Wait.NextFrame, Wait.Seconds(1), Wait.RealSeconds(1), Wait.Until(() => true),
                Wait.Until(() => Time.Frame == 200), Wait.For(Inner()), Wait.EndOfFrame,
            ];
            Note(Time.Frame);
            foreach (var wait in waits)
            {
                yield return wait;
                Note(Time.Frame);
            }
        }

        static IEnumerator<Wait> Inner()
        {
            // Even a wait of no seconds costs a frame: the inner routine takes the outer one from
            // 200 to 201, where the end of that same frame follows.
            yield return Wait.Seconds(0);
        }
    }

    [Fact]
    public void A_routine_outlasts_its_component_being_disabled_but_not_its_object()
    {
        var routine = owner.StartRoutine(Ticks());
        owner.Enabled = false;
        App.Step();
        // Switching the object off ends the routine for good; switching it on again does not
        // resume it, so no third tick comes.
        owner.SceneObject.SetActive(false);
        owner.SceneObject.SetActive(true);
        App.Step();

        Assert.Equal(("tick, tick, finally", false), (Noted(), routine.IsRunning));
    }

    [Fact]
    public void A_routine_that_throws_or_stops_itself_ends_alone()
    {
        Routine? quitter = null;
        owner.StartRoutine(After(() => throw new InvalidOperationException()));
        // Starting runs a routine only up to its first wait, so the variable is set before the
        // lambda reads it in the next frame. Stopping itself takes hold at the following wait, and
        // the note after that is not reached.
        quitter = owner.StartRoutine(After(() => quitter!.Stop()));
        owner.StartRoutine(After(() => { }));

        App.ExpectException(() => App.Step());
        App.Step();

        Assert.Equal("went on", Noted());

        IEnumerator<Wait> After(Action action)
        {
            yield return Wait.NextFrame;
            action();
            yield return Wait.NextFrame;
            Note("went on");
        }
    }

    [Fact]
    public void Delayed_calls_come_on_time_unless_cancelled_or_orphaned()
    {
        var orphan = Watch(new SceneObject("orphan"));
        owner.CallLater(() => Note(Time.Frame), 0.5f);
        owner.CallLater(Cancelled, 0.1f);
        orphan.CallLater(Cancelled, 0.5f);
        // Only the owner's call is cancelled. The orphan's stays pending, and falls away when its
        // object is destroyed at 0.25, before the call is due at 0.5.
        owner.CancelCalls(Cancelled);
        orphan.SceneObject.Destroy(delay: 0.25f);
        Assert.Equal((false, true), (owner.IsCallPending(Cancelled), orphan.IsCallPending(Cancelled)));

        App.RunFor(1);

        Assert.Equal("30", Noted());
    }

    /// <summary>
    /// A named method rather than a lambda, so that the delegate passed to cancel or ask equals the
    /// one that was scheduled.
    /// </summary>
    void Cancelled() => Note("cancelled");

    IEnumerator<Wait> Ticks()
    {
        try
        {
            while (true)
            {
                Note("tick");
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            // Reached only when the stopped routine's enumerator is disposed, since the loop
            // itself has no end.
            Note("finally");
        }
    }
}
