using Varnel;

namespace Fennoway.Staging;

/// <summary>The small movements that keep the interface alive. They start anew whenever their object is switched on.</summary>
public static class Flourishes
{
    const float RaySpeed = 0.2f;

    static readonly uint[] ConfettiColors = [0xFF4D4D, 0xFFA51F, 0xFCEC58, 0x46D85E, 0x80FFFF, 0xB07CFF, 0xFA73D8];

    // The effect sprites are measured in world units.
    static readonly Spread ConfettiSize = new(90, 150), SparkleSize = new(70, 130);

    extension<T>(T element) where T : Component
    {
        /// <summary>Springs up from nothing after a delay.</summary>
        public T PoppingIn(float delay) => element.With(new Appearer { appearAfter = delay });

        /// <summary>Swells and shrinks gently, to draw the eye.</summary>
        public T Breathing(float amount = 0.03f) => element.With(new Pulsate { amount = amount, speed = 4 });

        /// <summary>A gleam sweeps over the element's image now and then.</summary>
        public T Gleaming(float pause = 1.6f) =>
            element.With(new Shine { loop = true, shineSpeed = 1.2f, shineWaitTime = pause });
    }

    extension(Component parent)
    {
        /// <summary>A slowly turning sunburst.</summary>
        public Image Rays(float size, Color color)
        {
            var rays = parent.Icon("picture/rays", size).With(new Rotator { speed = RaySpeed });
            rays.Color = color;
            return rays;
        }

        /// <summary>Glints that come and go in an area.</summary>
        public RectTransform Sparkles(float width, float height) => Particles(parent, "Sparkles", new ParticleEmitter
        {
            Sprites = [Theme.Sprite("effect/sparkle")],
            MaxParticles = 8,
            PerSecond = 4,
            Loops = true,
            Area = new Vector2(width, height),
            Lifetime = new Spread(0.7f, 1.2f),
            Size = SparkleSize,
            SizeOverLife = Curve.Linear((0, 0), (0.4f, 1), (1, 0)),
        });

        /// <summary>Two cannons at the sides that fire across the screen.</summary>
        public void Confetti()
        {
            Particles(parent, "Left cannon", Cannon(new Spread(52, 86))).At(Anchor.Left, -20, -420);
            Particles(parent, "Right cannon", Cannon(new Spread(94, 128))).At(Anchor.Right, 20, -420);
        }
    }

    static RectTransform Particles(Component parent, string name, ParticleEmitter emitter) =>
        parent.Box(name).With(emitter).With(new CanvasParticles());

    static ParticleEmitter Cannon(Spread angle) => new()
    {
        Sprites = Resources.LoadFrames("effect/confetti"),
        Colors = [.. ConfettiColors.Select(rgb => Color.Hex(rgb))],
        Bursts = [new Burst(0.05f, 45), new Burst(0.45f, 30)],
        Lifetime = new Spread(2.6f, 3.8f),
        Speed = new Spread(1500, 4200),
        Angle = angle,
        Size = ConfettiSize,
        Rotation = new Spread(0, 360),
        Spin = new Spread(-420, 420),
        Gravity = new Vector2(0, -1100),
        Drag = 2.4f,
        AlphaOverLife = Curve.Linear((0, 1), (0.8f, 1), (1, 0)),
    };
}
