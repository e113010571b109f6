/*
 * Runs a menu, play and pause flow through the state manager, under a group name that can be set
 * from outside. OnStart creates the group, fills it and enters the menu, in that order, since the
 * later calls address the group by name. Keys then switch with new state instances.
 */
namespace Varnel.Samples;

/// <summary>A game's menu, play and pause as one group of states.</summary>
public sealed class FlowgameExample : Component
{
    const string DefaultGroup = "FollowGame";

    public string groupName = DefaultGroup;

    protected override void OnStart()
    {
        Main.State.CreateGroup(groupName);
        Main.State.AddListStateToGroup(groupName, [new MenuStateExample(), new IngameStateExample(), new PauseStateExample()]);
        Main.State.InitState(groupName, new MenuStateExample());
    }

    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(Key.A)) Main.State.SwitchState(groupName, new PauseStateExample());
        if (Input.KeyWentDown(Key.S)) Main.State.SwitchState(groupName, new IngameStateExample());
        if (Input.KeyWentDown(Key.D)) Main.State.SwitchState(groupName, new MenuStateExample());
        if (Input.KeyWentDown(Key.E)) Main.State.RemoveGroup(DefaultGroup);
    }

    /// <summary>
    /// Leaves the group's state together with the component; the null check covers a state manager
    /// that is already gone.
    /// </summary>
    protected override void OnDestroy() => Main.State?.ExitState(groupName);
}
