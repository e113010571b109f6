namespace Varnel;

/// <summary>The base of every manager: it registers with the hub when it wakes.</summary>
public abstract class GameFrameworkComponent : Component
{
    protected override void OnWake() => Main.Register(this);
}
