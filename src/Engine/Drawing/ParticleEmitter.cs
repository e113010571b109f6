namespace Engine;

/// <summary>One particle, in its emitter's local space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector2 Velocity;
    public float Rotation, Spin, Size, Lifetime, RemainingLife;
    public Color Color;
    public Sprite Sprite;
}

/// <summary>A number of particles released together, some seconds after the emitter began.</summary>
public readonly record struct Burst(float Time, int Count);

/// <summary>Bounds that each particle draws its own value from.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public float Draw() => Rng.Range(Min, Max);
}

/// <summary>
/// Throws out sprites that fly, spin and fade. Beside a <see cref="CanvasParticles"/> it shows on the interface.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    [NonSerialized] Particle[] particles = [];
    [NonSerialized] int count;
    float elapsed, backlog;

    public Sprite[] Sprites = [];
    public Color[] Colors = [Color.White];
    public Burst[] Bursts = [];
    public int MaxParticles = 128;
    public float PerSecond, Duration = 1;
    public bool Loops, PlaysWhenEnabled = true;

    /// <summary>The box around the origin in which particles appear.</summary>
    public Vector2 Area;

    /// <summary>Angles are in degrees, counter-clockwise from the right; size is a factor on the sprite's own.</summary>
    public Spread Lifetime = 1, Speed = 0, Angle = new(0, 360), Size = 1, Rotation = 0, Spin = 0;

    public Vector2 Gravity;

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag;

    /// <summary>Factors over a particle's life, from 0 at its birth to 1 at its end.</summary>
    public Curve? SizeOverLife, AlphaOverLife;

    public bool IsEmitting { get; private set; }
    public bool IsStopped => !IsEmitting && count == 0;

    /// <summary>
    /// The live particles, which may be changed. One whose remaining life is set to 0 is gone by the next frame.
    /// </summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    public void Play() => (IsEmitting, elapsed, backlog) = (true, 0, 0);

    protected override void OnEnable()
    {
        (IsEmitting, count) = (false, 0);
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnUpdate()
    {
        Move(Time.Delta);
        if (IsEmitting) Release(Time.Delta);
    }

    protected internal override void Paint(in Brush brush)
    {
        foreach (ref var particle in Particles)
        {
            var age = 1 - particle.RemainingLife / particle.Lifetime;
            var pose = Matrix3x2.CreateScale(particle.Size * (SizeOverLife?.Evaluate(age) ?? 1))
                       * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation));
            pose.Translation = particle.Position.XY();
            var tint = particle.Color.Fade(AlphaOverLife?.Evaluate(age) ?? 1);
            brush.Within(pose).Paint(particle.Sprite, particle.Sprite.Bounds, tint);
        }
    }

    internal override bool IsSeenBy(Camera camera) => base.IsSeenBy(camera) && Get<CanvasParticles>() is null;

    void Move(float delta)
    {
        var kept = 0;
        foreach (ref var particle in Particles)
        {
            particle.RemainingLife -= delta;
            if (particle.RemainingLife <= 0) continue;
            particle.Velocity = (particle.Velocity + Gravity * delta) * Math.Max(0, 1 - Drag * delta);
            particle.Position += particle.Velocity.XYZ() * delta;
            particle.Rotation += particle.Spin * delta;
            particles[kept++] = particle;
        }

        count = kept;
    }

    void Release(float delta)
    {
        backlog += PerSecond * delta;
        foreach (var burst in Bursts)
        {
            if (burst.Time >= elapsed && burst.Time < elapsed + delta) backlog += burst.Count;
        }

        for (; backlog >= 1; backlog--) Add();
        elapsed += delta;
        if (elapsed >= Duration) (elapsed, IsEmitting) = (0, Loops);
    }

    void Add()
    {
        if (count >= MaxParticles) return;
        if (particles.Length < MaxParticles) Array.Resize(ref particles, MaxParticles);
        var lifetime = Lifetime.Draw();
        particles[count++] = new Particle
        {
            Position = (Area * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f)).XYZ(),
            Velocity = Vectors.FromAngle(Angle.Draw()) * Speed.Draw(),
            Rotation = Rotation.Draw(),
            Spin = Spin.Draw(),
            Size = Size.Draw(),
            Lifetime = lifetime,
            RemainingLife = lifetime,
            Color = Rng.Pick(Colors),
            Sprite = Sprites.Length > 0 ? Rng.Pick(Sprites) : Sprite.White,
        };
    }
}
