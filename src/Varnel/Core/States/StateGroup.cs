namespace Varnel;

/// <summary>States of which at most one runs at a time.</summary>
public sealed class StateGroup(string name)
{
    public string Name { get; } = name;

    /// <summary>A register only: any state may become current.</summary>
    public List<IStateMachine> States { get; } = [];

    public IStateMachine? CurrentState { get; internal set; }

    /// <summary>The state that <see cref="ExitState"/> parked.</summary>
    public IStateMachine? PreviousState { get; private set; }

    internal IStateMachine? LeftByLastSwitch { get; set; }

    public void SetCurrentState(IStateMachine newState)
    {
        CurrentState?.Exit();
        PreviousState?.Exit();
        CurrentState = newState;
        newState.Enter();
        var (group, state) = (ExLog.Color(Name, LogColor.Yellow), ExLog.Color(newState.StateName, LogColor.Orange));
        Logg.Log($"StateGroup: {group} CurrentState: {state}");
    }

    /// <summary>Parks the current state without exiting it.</summary>
    public void ExitState() => (PreviousState, CurrentState) = (CurrentState, null);
}
