namespace Varnel;

/// <summary>Swings its object about z.</summary>
public sealed class Pendulum : Component
{
    /// <summary>A factor on the phase <see cref="random"/>; the pace of the swing is fixed.</summary>
    public float speed = 1.5f;

    /// <summary>The widest angle, in degrees.</summary>
    public float limit = 75;

    public bool randomStart;
    public float random;

    protected override void OnWake()
    {
        if (randomStart) random = Rng.Value;
    }

    protected override void OnUpdate() =>
        Transform.LocalRotation = Rotations.AboutZ(limit * (float)Math.Sin(Time.Now + random * speed));
}
