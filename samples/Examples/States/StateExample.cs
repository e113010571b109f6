namespace Varnel.Samples;

/// <summary>A state that is only a name. A game's own would act in the four steps.</summary>
public abstract class StateExample : IStateMachine
{
    public string StateName => GetType().Name;

    public void Enter() { }

    public void Tick() { }

    public void FixedTick() { }

    public void Exit() { }
}

public sealed class BotIdleStateExample : StateExample;

public sealed class BotAttackStateExample : StateExample;

public sealed class BotDieStateExample : StateExample;

public sealed class MenuStateExample : StateExample;

public sealed class IngameStateExample : StateExample;

public sealed class PauseStateExample : StateExample;
