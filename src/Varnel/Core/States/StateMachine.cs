namespace Varnel;

/// <summary>Keeps named groups of states and ticks the current state of each. An unknown group is logged and ignored.</summary>
public sealed class StateMachine : GameFrameworkComponent
{
    readonly Dictionary<string, StateGroup> stateGroups = [];
    readonly List<StateGroup> walk = [];
    StateGroup? currentGroup, previousGroup;
    bool isTransition, pause;

    /// <summary>The current state of the group that was last started or switched.</summary>
    public IStateMachine? CurrentState => currentGroup?.CurrentState;

    /// <summary>The state that the last switch left; starting or finalizing a group forgets it.</summary>
    public IStateMachine? PreviousState => previousGroup?.LeftByLastSwitch;

    public string CreateGroup(string groupName)
    {
        if (stateGroups.TryAdd(groupName, new StateGroup(groupName))) Logg.Log($"Created state group '{groupName}'.");
        else Logg.LogWarning($"State group '{groupName}' already exists.");
        return groupName;
    }

    public void AddStateToGroup(string groupName, IStateMachine state)
    {
        if (Find(groupName) is not { } group) return;
        group.States.Add(state);
        Logg.Log($"Added state to group '{groupName}': {state}");
    }

    public void AddListStateToGroup(string groupName, IReadOnlyCollection<IStateMachine> states)
    {
        if (Find(groupName) is not { } group) return;
        group.States.AddRange(states);
        Logg.Log($"Added list state to group '{groupName}': {states.Count}");
    }

    /// <summary>Enters a state without exiting the one it replaces.</summary>
    public void InitState(string groupName, IStateMachine newState)
    {
        if (Find(groupName) is not { } group) return;
        (group.CurrentState, currentGroup, previousGroup) = (newState, group, null);
        newState.Enter();
        Logg.Log($"{newState}");
    }

    /// <summary>A switch asked for from inside another is ignored.</summary>
    public void SwitchState(string groupName, IStateMachine newState)
    {
        if (Find(groupName) is not { } group || group.CurrentState == newState || isTransition) return;
        isTransition = true;
        try
        {
            group.CurrentState?.Exit();
            (group.LeftByLastSwitch, group.CurrentState) = (group.CurrentState, newState);
            newState.Enter();
            currentGroup = previousGroup = group;
        }
        finally
        {
            isTransition = false;
        }

        Logg.Log($"{newState}");
    }

    public void ExitState(string groupName) => Find(groupName)?.ExitState();

    public void FinalizeState(string groupName)
    {
        if (Find(groupName) is not { } group) return;
        group.CurrentState?.Exit();
        (group.CurrentState, currentGroup, previousGroup) = (null, null, null);
    }

    public void SetPause(bool isPause) => pause = isPause;

    public StateGroup? GetGroup(string groupName) => stateGroups.GetValueOrDefault(groupName);

    public List<StateGroup> GetGroups() => [.. stateGroups.Values];

    /// <summary>Forgets a group without exiting its state.</summary>
    public void RemoveGroup(string groupName)
    {
        if (stateGroups.Remove(groupName)) Logg.Log($"Removed group '{groupName}'.");
        else Logg.LogError($"Group '{groupName}' not found.");
    }

    /// <summary>Like <see cref="RemoveGroup"/>, this removes the whole group.</summary>
    public void RemoveStateFromGroup(string groupName)
    {
        if (Find(groupName) is not null && stateGroups.Remove(groupName)) Logg.Log($"Removed state group '{groupName}'.");
    }

    protected override void OnUpdate() => Tick(static state => state.Tick());

    protected override void OnFixedUpdate() => Tick(static state => state.FixedTick());

    StateGroup? Find(string groupName)
    {
        var group = GetGroup(groupName);
        if (group is null) Logg.LogError($"State group '{groupName}' not found.");
        return group;
    }

    // A state may create and remove groups as it ticks.
    void Tick(Action<IStateMachine> tick)
    {
        if (isTransition || pause) return;
        walk.AddRange(stateGroups.Values);
        foreach (var group in walk)
        {
            if (group.CurrentState is { } state && GetGroup(group.Name) == group) Log.Guard(state, tick);
        }

        walk.Clear();
    }
}
