namespace Varnel;

/// <summary>One state of a <see cref="StateGroup"/>.</summary>
public interface IStateMachine
{
    string StateName { get; }

    void Enter();

    /// <summary>Once a frame while it is current.</summary>
    void Tick();

    /// <summary>Once a fixed step while it is current.</summary>
    void FixedTick();

    void Exit();
}
