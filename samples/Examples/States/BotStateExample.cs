/*
 * Fills a state group at the start and switches its state by key. The states are gathered in a
 * local StateGroup, whose list goes to the group that the manager creates under the same name.
 * InitState comes last, once that group exists and has its states.
 */
namespace Varnel.Samples;

/// <summary>A bot that idles until it is told to attack or to die.</summary>
public sealed class BotStateExample : Component
{
    public const string Group = "BotStateExample";

    protected override void OnStart()
    {
        var bot = new StateGroup(Group);
        bot.States.AddRange(new BotIdleStateExample(), new BotAttackStateExample(), new BotDieStateExample());
        Main.State.AddListStateToGroup(Main.State.CreateGroup(Group), bot.States);
        Main.State.InitState(Group, new BotIdleStateExample());
    }

    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(Key.Z)) Main.State.SwitchState(Group, new BotAttackStateExample());
        if (Input.KeyWentDown(Key.X)) Main.State.SwitchState(Group, new BotDieStateExample());
    }
}
