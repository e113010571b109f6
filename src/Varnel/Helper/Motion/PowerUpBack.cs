namespace Varnel;

/// <summary>A backdrop that answers a beat with a turn and a swell, both dying away.</summary>
public sealed class PowerUpBack : Component
{
    Vector3 DefaultScale;

    public float RotationSpeed = 4;
    public float DecaySpeed = 2;

    /// <summary>The share by which it is larger, over <see cref="BeatEffectRatio"/>.</summary>
    public Curve ScaleCurve = new();

    /// <summary>1 on the beat, falling toward 0.</summary>
    public float BeatEffectRatio;

    public float rotSpeed;

    public void RotateBeat() => BeatEffectRatio = 1;

    protected override void OnStart() => DefaultScale = Transform.LocalScale;

    protected override void OnUpdate()
    {
        BeatEffectRatio *= 1 - Math.Clamp(Time.Delta * DecaySpeed, 0, 1);
        Transform.LocalRotation *= Rotations.AboutZ(RotationSpeed * BeatEffectRatio * Time.Delta);
        Transform.LocalScale = DefaultScale * (ScaleCurve.Evaluate(BeatEffectRatio) + 1);
    }
}
