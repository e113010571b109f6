/*
 * Each effect is a template made of one or more emitters. Burst makes an emitter with common
 * settings and lets the caller tune it; Template stacks the emitters on one object and adds a
 * DespawnObj timed to outlast them. Ripple is also used outside, for the tutorial hand. The curves
 * run over a particle's life, from 0 at birth to 1 at its end.
 */
namespace Fennoway.Staging;

/// <summary>The templates of the short-lived effects, each a few bursts of particles.</summary>
static class Effects
{
    static readonly Curve Shrink = new(new CurveKey(0, 1), new CurveKey(1, 0, SlopeIn: -2.5f));
    /// <summary>
    /// Starts at a quarter of the size and spreads fastest at first, as a ring should.
    /// </summary>
    static readonly Curve Grow = new(new CurveKey(0, 0.25f, SlopeOut: 2), new CurveKey(1, 1));
    /// <summary>
    /// Stays nearly opaque for the first third, then fades out evenly.
    /// </summary>
    static readonly Curve Fade = Curve.Linear((0, 1), (0.35f, 0.9f), (1, 0));
    /// <summary>
    /// Springs up past full size, settles, holds, and vanishes at the end. For an emoji that lives
    /// 1.3 seconds, the peak of 1.15 comes at about 0.16 seconds and the shrinking starts at about
    /// 1.1.
    /// </summary>
    static readonly Curve Pop = new(new CurveKey(0, 0, SlopeOut: 14), new(0.12f, 1.15f), new(0.22f, 1), new(0.85f, 1), new(1, 0));

    /// <summary>A full car closes its roof in a puff, and pays.</summary>
    public static DespawnObj Coins() => Template(
        "Coins",
        Burst("effect/puff", 10, life: new(0.3f, 0.45f), size: new(0.8f, 1.3f), Shrink, puff =>
            (puff.Area, puff.Speed, puff.Drag, puff.Rotation) = (new Vector2(0.7f, 1.5f), new(2, 4.5f), 5, new(0, 360))),
        Burst("effect/sparkle", 9, life: new(0.45f, 0.8f), size: new(0.7f, 1.3f), Pop, sparkle =>
            (sparkle.Speed, sparkle.Drag, sparkle.Spin, sparkle.Colors) = (new(4, 8), 4, new(-180, 180), [Theme.Sunlight])),
        Burst("effect/coin", 6, life: new(0.7f, 0.9f), size: new(1, 1.25f), Pop, coin =>
            (coin.Speed, coin.Angle, coin.Gravity, coin.Spin) = (new(7, 10), new(58, 122), new Vector2(0, -20), new(-220, 220))));

    /// <summary>Where a blocked car strikes.</summary>
    public static DespawnObj Hit() => Template(
        "Hit",
        Burst("effect/hit", 1, life: 0.32f, size: 1.05f, Pop, star => star.Rotation = new(-25, 25)),
        Burst("effect/spark", 8, life: new(0.25f, 0.45f), size: new(0.7f, 1.2f), Shrink, spark =>
            (spark.Speed, spark.Drag, spark.Spin) = (new(4, 7.5f), 6, new(-500, 500))));

    public static DespawnObj Tap() => Template("Tap", Ripple(Color.Hex(0x8CCBFF), size: 1.6f, seconds: 0.35f));

    /// <summary>One template for each face of a mood, "good" or "bad".</summary>
    public static DespawnObj[] Emojis(string mood) =>
    [
        .. Resources.LoadFrames("emoji/" + mood).Select(face => Template(
            face.Name,
            Burst(face.Name, 1, life: 1.3f, size: 1, Pop, bubble => (bubble.Speed, bubble.Angle) = (0.2f, 90)))),
    ];

    /// <summary>
    /// The duration equals the ring's life, so when the emitter is set to loop, a new ring starts
    /// as the last one fades out.
    /// </summary>
    public static ParticleEmitter Ripple(Color color, float size, float seconds) =>
        Burst("effect/tap_ring", 1, seconds, size, Grow, ring =>
            (ring.Colors, ring.AlphaOverLife, ring.Duration) = ([color], Fade, seconds));

    static ParticleEmitter Burst(
        string sprite, int count, Spread life, Spread size, Curve sizeOverLife, Action<ParticleEmitter> tune)
    {
        var emitter = new ParticleEmitter
        {
            Sprites = [Props.SpriteAt(sprite)],
            Bursts = [new Burst(0, count)],
            MaxParticles = count + 1,
            Lifetime = life,
            Size = size,
            SizeOverLife = sizeOverLife,
            SortingOrder = DrawOrder.Effects,
        };
        // Runs after the common settings, so a caller may override any of them.
        tune(emitter);
        return emitter;
    }

    /// <param name="layers">Back to front.</param>
    static DespawnObj Template(string name, params ParticleEmitter[] layers)
    {
        var effect = SceneObject.Template(name);
        foreach (var layer in layers) effect.Add(layer);
        // Bursts go off at time 0, so the longest possible life among the layers is when the last
        // particle dies. For Coins that is the largest of 0.45, 0.8 and 0.9, so 0.9 seconds. A
        // burst with a later start would be cut short.
        return effect.Add(new DespawnObj { time = layers.Max(layer => layer.Lifetime.Max) });
    }
}
