namespace Engine;

/// <summary>Something the engine knows by name: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    public abstract string Name { get; set; }

    /// <summary>False once destroyed. References to a destroyed object stay non-null, so ask.</summary>
    public bool IsAlive { get; internal set; } = true;

    public override string ToString() => $"{Name} ({GetType().Name})";
}
