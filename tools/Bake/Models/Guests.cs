using static Bake.Models.Material;
using static Bake.Models.Shape;

namespace Bake.Models;

/// <summary>The guest: a small, big-headed figure in a hooded suit, whose pale face stands out on every colour.</summary>
static class Guests
{
    /// <summary>The scale of a seated guest's scene object inside its car.</summary>
    public const float SeatedScale = 1.2f;

    // Lower than the board's camera, which would see little but the top of the hood.
    const float Pitch = 24;

    static readonly Material Suit = Paint with { Gloss = 0.35f, Glow = 0.2f, Tone = 0.06f };
    static readonly Material Skin = Of(0xFFEAD4) with { Glow = 0.8f, Gloss = 0 };
    static readonly Material Blush = Of(0xFFB0A0) with { Glow = 0.8f, Gloss = 0 };

    /// <summary>Standing and breathing. <paramref name="phase"/> runs once round the loop from 0 to 1.</summary>
    public static Model Idle(float phase)
    {
        var breath = MathF.Sin(phase * MathF.Tau);
        return Figure(lift: 0.018f * breath, lean: 0, stride: 0, pace: 0, armSpread: 0.012f * breath);
    }

    public static Model Run(float phase)
    {
        var (stride, pace) = MathF.SinCos(phase * MathF.Tau);
        return Figure(lift: 0.025f * (1 + MathF.Sin(2 * phase * MathF.Tau - 1)), lean: 9, stride, pace, armSpread: 0);
    }

    /// <summary>With both arms in the air, for the pictures of popups.</summary>
    public static Model Cheer() => Figure(lift: 0, lean: 0, stride: 0, pace: 0, armSpread: 0.12f, armLift: 0.28f);

    /// <summary>Seated with its feet out and small enough for one seat; the origin is on the cushion.</summary>
    public static Model Sit()
    {
        var body = Egg(0.135f, 0.12f, 0.11f).At(0, 0, 0.06f)
            .Join(Capsule(new(0.11f, 0, 0.09f), new(0.155f, 0.06f, 0.04f), 0.042f).BothSides(), blend: 0.02f);
        var feet = Egg(0.058f, 0.07f, 0.055f).At(0.075f, 0.14f, 0.02f).BothSides();
        var head = Head(0.78f).Place(Matrix4x4.CreateTranslation(0, 0, 0.24f));
        return new(new Piece(body, Suit), new Piece(feet, DarkPaint), head)
        {
            Pitch = Pitch,
            Outline = 0.028f,
        };
    }

    /// <param name="stride">How far the right foot is ahead, from -1 to 1.</param>
    /// <param name="pace">How fast it swings forward. Whichever foot does so is off the ground.</param>
    static Model Figure(float lift, float lean, float stride, float pace, float armSpread, float armLift = 0)
    {
        Shape Arm(float side) => Capsule(
            new(side * 0.13f, 0, 0.41f),
            new(side * (0.205f + armSpread), -side * stride * 0.15f, 0.26f + armLift + MathF.Abs(stride) * 0.05f),
            0.052f);

        Piece Leg(float side)
        {
            var swing = side * stride;
            var raised = MathF.Max(side * pace, 0) * 0.07f + MathF.Max(-swing, 0) * 0.05f;
            var foot = new Vector3(side * 0.078f, swing * 0.15f, 0.055f + raised);
            var shoe = Egg(0.07f, 0.092f, 0.055f).At(foot.X, foot.Y + 0.02f, foot.Z);
            return new Piece(Capsule(new(side * 0.07f, 0, 0.22f + lift), foot, 0.06f).Join(shoe), Suit)
                .With(DarkPaint, shoe.Grow(0.004f));
        }

        var torso = Egg(0.16f, 0.135f, 0.19f).At(0, 0, 0.32f).Join(Arm(-1).Join(Arm(1)), blend: 0.02f);
        var posture = Matrix4x4.CreateRotationX(-float.DegreesToRadians(lean), new(0, 0, 0.2f))
            * Matrix4x4.CreateTranslation(0, 0, lift);
        var neck = Matrix4x4.CreateTranslation(0, 0, 0.67f + lift / 2);
        return new(Leg(-1), Leg(1), new Piece(torso, Suit).Place(posture), Head(1).Place(neck * posture))
        {
            Pitch = Pitch,
            Outline = 0.022f,
            Shadow = Slab(0.42f, 0.42f, 1, corner: 0.21f, round: 0),
        };
    }

    /// <summary>The hood and face around the origin, tipped back to look at the camera.</summary>
    static Piece Head(float size)
    {
        // Features are painted through the front half of the head.
        Shape Spot(float x, float z, float radiusX, float radiusZ) =>
            Egg(radiusX * size, 1, radiusZ * size).At(x * size, 0.22f * size, z * size).BothSides()
                .Within(Box(1, 1, 1).At(0, 0.5f, 0));

        var face = Spot(0, -0.03f, 0.168f, 0.128f);
        return new Piece(Egg(0.25f * size, 0.235f * size, 0.235f * size), Suit)
            .With(DarkPaint, face.Grow(0.014f * size))
            .With(Skin, face)
            .With(Blush, Spot(0.112f, -0.07f, 0.03f, 0.02f))
            .With(Ink, Spot(0.068f, -0.008f, 0.026f, 0.038f))
            .With(White, Spot(0.068f, 0.008f, 0.01f, 0.011f))
            .With(Ink, Spot(0, -0.072f, 0.038f, 0.034f).Cut(Spot(0, -0.046f, 0.056f, 0.036f)))
            .Place(Matrix4x4.CreateRotationX(float.DegreesToRadians(14)));
    }
}
