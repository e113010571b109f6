namespace Base;

/// <summary>Draws an emitter's particles to a target as their life runs out.</summary>
public sealed class ParticleLockAt : Component
{
    const float LastMoment = 0.1f;

    public Transform? target;
    public ParticleEmitter particle = null!;

    /// <summary>How quickly a particle turns toward the target.</summary>
    public float drift = 10;

    /// <summary>The turn that makes the particle's picture point to the right.</summary>
    public float deltaAngle = 90;

    public float lockAtTime = 1;
    public float distanceToKill = 0.025f;
    public bool isRotation;
    public float posZ;

    float startLifetime = 5;

    /// <summary>The oldest particle has ended; the number is always 0.</summary>
    public event Action<int>? OnTarget;

    /// <summary>A particle has ended, out of this many.</summary>
    public event Action<int>? OnEmitDone;

    public float StartLifetime
    {
        get => startLifetime;
        set => particle.Lifetime = startLifetime = value;
    }

    public void SetTargetTransform(Transform? target) => this.target = target;

    /// <param name="bursts">Replace the emitter's own, unless there are none.</param>
    public void Emit(Transform? start, Transform end, Burst[]? bursts, bool lookAtTarget = false)
    {
        if (lookAtTarget) Transform.Rotation = Rotations.LookAlong(end.Position - Transform.Position);
        Transform.Position = start?.Position.XY().XYZ(Transform.Position.Z) ?? Vector3.Zero;
        target = end;
        if (bursts is [_, ..]) particle.Bursts = bursts;
        particle.Play();
    }

    protected override void OnEnable()
    {
        particle ??= Get<ParticleEmitter>() ?? throw new InvalidOperationException($"{this} has no particle emitter.");
        StartLifetime = particle.Lifetime.Max;
    }

    protected override void OnLateUpdate()
    {
        if (target is not { IsAlive: true } || particle.IsStopped) return;
        var goal = target.Position;
        Transform.SetLocalZ(goal.Z);

        var particles = particle.Particles;
        for (var i = 0; i < particles.Length; i++)
        {
            if (particles[i].RemainingLife < lockAtTime * startLifetime) Steer(ref particles[i], goal);
            if (particles[i].RemainingLife > LastMoment) continue;
            particles[i].RemainingLife = 0;
            OnEmitDone?.Invoke(particles.Length);
            if (i == 0) OnTarget?.Invoke(0);
        }
    }

    // Particles live in their emitter's space and the target in the world's.
    void Steer(ref Particle one, Vector3 goal)
    {
        var pull = Math.Clamp((lockAtTime - one.RemainingLife) / lockAtTime, 0, 1);
        var position = Vector3.Lerp(particle.Transform.TransformPoint(one.Position), goal with { Z = posZ }, pull);
        one.Position = particle.Transform.InverseTransformPoint(position);
        if (isRotation)
        {
            var angle = float.RadiansToDegrees(MathF.Atan2(goal.Y - position.Y, goal.X - position.X));
            one.Rotation = float.Lerp(one.Rotation, angle + deltaAngle, Math.Clamp(pull * Time.Delta * drift, 0, 1));
        }

        if (Vector3.Distance(position, goal) <= distanceToKill) one.RemainingLife = 0;
    }
}
