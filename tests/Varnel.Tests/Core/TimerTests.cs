/*
 * Tests the timers of Main.Time against the test clock: loops, endless ticking, pauses, changes
 * made during a step and cleanup. App.RunFor and App.Step move time on, callbacks write to Note,
 * and Noted returns the sequence to compare. Each timer is tied to the owner object, whose
 * destruction ends it.
 */
namespace Varnel.Tests;

public sealed class TimerTests : ModuleTest
{
    readonly SceneObject owner;
    int ticks;

    public TimerTests() => owner = new SceneObject("Owner");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_timer_fires_its_loops_a_duration_apart_and_then_exits_once(bool useFixedStep)
    {
        // Rounded because a timer fires on a step, which need not fall on the exact second.
        Main.Time.Create(owner, 1, useFixedStep, () => Note("exit")).Loops(3).Call(() => Note(Math.Round(Time.Now)));
        App.RunFor(seconds: 6);
        Assert.Equal("1, 2, 3, exit", Noted());
        Assert.Single(App.LogLines, "Timer disposed.");
    }

    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 50)]
    public void An_endless_timer_ticks_at_every_step_of_its_list(bool useFixedStep, int perSecond)
    {
        Main.Time.Create(owner, useFixedStep).Call(() => ticks++);
        App.RunFor(seconds: 1);
        Assert.Equal(perSecond, ticks);
    }

    [Fact]
    public void A_pause_keeps_the_remaining_time_and_only_an_unscaled_timer_outruns_a_stopped_clock()
    {
        var timer = Main.Time.Create(owner, 1).Call(() => Note(Math.Round(Time.Now)));
        (timer.OnPause, timer.OnResume) = (() => Note("pause"), () => Note("resume"));
        Main.Time.PauseAllTimers();
        // Already paused by the call above, so this must not note a second pause. After five
        // paused seconds the full second is still left, which gives the 6.
        Main.Time.PauseTimer(timer);
        App.RunFor(seconds: 5);
        Main.Time.ResumeAllTimers();
        App.RunFor(seconds: 2);
        Assert.Equal("pause, resume, 6", Noted());

        Time.Scale = 0;
        Main.Time.Create(owner, 1, onDispose: () => Note("game"));
        Main.Time.Create(owner, 1, onDispose: () => Note("real")).Unscale();
        App.RunFor(seconds: 2);
        Assert.Equal("real", Noted());
    }

    [Fact]
    public void Actions_may_remove_and_create_timers_without_any_being_skipped_or_stepped_twice()
    {
        Named("first");
        var removed = Named("removed");
        Named("third").Call(() => Main.Time.RemoveTimer(removed));
        Timer last = null!;
        last = Named("last").Call(() => Named("newcomer"));
        // The timer removes itself while it is exiting, which must not run its exit action again.
        last.OnExit += () => Main.Time.RemoveTimer(last);

        App.Step();
        // Timers are stepped from the newest to the oldest. "Removed" is noted before "third"
        // because third's action removes it before third itself exits, and the newcomer waits for
        // the next step.
        Assert.Equal("last, removed, third, first", Noted());
        App.Step();
        Assert.Equal("newcomer", Noted());

        Timer Named(string name) => Main.Time.Create(owner, 0, onDispose: () => Note(name));
    }

    [Fact]
    public void Clearing_and_the_owners_end_each_run_an_exit_action_once()
    {
        Main.Time.Create(owner, 9, useFixedStep: true, () => Note("fixed"));
        Main.Time.Create(owner, 9, useFixedStep: false, () => Note("frame"));
        Main.Time.ClearAllTimers();
        Main.Time.Create(owner, 9, onDispose: () => Note("orphan"));
        owner.Destroy();
        App.RunFor(seconds: 10);
        // Clearing ends the frame timers before the fixed ones, though the fixed one was made
        // first. Ten seconds outlast the nine of each timer, so a second exit would show.
        Assert.Equal("frame, fixed, orphan", Noted());
    }
}
