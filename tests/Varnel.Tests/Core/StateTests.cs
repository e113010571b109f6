/*
 * Drives the state machine behind Main.State through switches, pauses, ticks and removals, and
 * checks the order in which its states are called. Each recording state passes its name and step
 * to Note, and Noted returns the joined notes and starts a new record. The constructor enters idle
 * in group Bot and drains that first note, so a test sees just the calls it causes.
 */
namespace Varnel.Tests;

public sealed class StateTests : ModuleTest
{
    readonly State idle, attack;

    public StateTests()
    {
        (idle, attack) = (new State("idle", Note), new State("attack", Note));
        Machine.InitState(Machine.CreateGroup("Bot"), idle);
        Noted();
    }

    static StateMachine Machine => Main.State;

    [Fact]
    public void A_switch_exits_then_enters_and_ignores_switches_from_inside_it()
    {
        // This nested switch runs inside attack's Enter. If it were obeyed, the record would go on
        // with an attack exit and an idle enter.
        attack.Entered = () => Machine.SwitchState("Bot", idle);
        // Idle is already current, so this must leave no exit or enter in the record.
        Machine.SwitchState("Bot", idle);
        Machine.SwitchState("Nobody", attack);
        Machine.SwitchState("Bot", attack);

        Assert.Equal("idle exit, attack enter", Noted());
        Assert.Equal((attack, idle), (Machine.CurrentState, Machine.PreviousState));
        AssertLogged("State group 'Nobody' not found.");
    }

    [Fact]
    public void A_state_that_fails_to_enter_does_not_jam_the_machine()
    {
        attack.Entered = () => throw new InvalidOperationException();
        Assert.Throws<InvalidOperationException>(() => Machine.SwitchState("Bot", attack));
        // A guard against nested switches that stayed set after the throw would make the machine
        // ignore this call.
        Machine.SwitchState("Bot", idle);
        Assert.Same(idle, Machine.CurrentState);
    }

    [Fact]
    public void Every_group_ticks_unless_the_machine_is_paused_or_the_group_is_removed()
    {
        // With a frame as long as a fixed step, one Step gives each group one fixed tick.
        App.FrameTime = Time.FixedDelta;
        Machine.InitState(Machine.CreateGroup("Other"), attack);
        App.Step();
        Assert.Equal("attack enter, idle fixed, attack fixed, idle tick, attack tick", Noted());

        Machine.SetPause(true);
        App.Step();
        Machine.SetPause(false);
        // Changes the groups while they are being ticked: Other goes before its turn, so attack
        // has a fixed tick but no tick.
        idle.Ticked = () =>
        {
            Machine.RemoveGroup("Other");
            Machine.CreateGroup("Third");
        };
        App.Step();
        Assert.Equal("idle fixed, attack fixed, idle tick", Noted());
    }

    [Fact]
    public void A_parked_state_exits_when_the_group_gets_its_next_and_finalizing_ends_that()
    {
        // Neither Step in this test leaves a tick in the record, as one follows ExitState and the
        // other FinalizeState.
        Machine.ExitState("Bot");
        App.Step();
        Machine.GetGroup("Bot")!.SetCurrentState(attack);
        Machine.FinalizeState("Bot");
        App.Step();
        Assert.Equal("idle exit, attack enter, attack exit", Noted());
        Assert.Null(Machine.CurrentState);
    }

    sealed class State(string name, Action<string> note) : IStateMachine
    {
        public Action? Entered, Ticked;

        public string StateName => name;

        public void Enter() => Do("enter", Entered);

        public void Tick() => Do("tick", Ticked);

        public void FixedTick() => Do("fixed");

        public void Exit() => Do("exit");

        void Do(string step, Action? then = null)
        {
            // Noted before the callback runs, so a step is on record even if its callback throws.
            note($"{name} {step}");
            then?.Invoke();
        }
    }
}
