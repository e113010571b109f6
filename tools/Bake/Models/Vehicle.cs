using static Bake.Models.Material;
using static Bake.Models.Shape;

namespace Bake.Models;

/// <summary>One of the three sizes of car: its measures, and the running gear that its closed and open forms share.</summary>
/// <param name="Length">The length of its footprint.</param>
/// <param name="Corner">The radius of its body's corners, seen from above.</param>
/// <param name="Axles">Where its wheels are along its length.</param>
/// <param name="Roof">The middle of its roof, where the arrow sits.</param>
/// <param name="SeatRows">Rows of two seats.</param>
sealed record Vehicle(float Length, float Corner, float[] Axles, Vector3 Roof, int SeatRows)
{
    /// <summary>The width of every footprint on the board.</summary>
    public const float Width = 0.92f;

    /// <summary>The scale of a car's scene object: world units per local unit.</summary>
    public const float Scale = 0.35f;

    public const float WheelRadius = 0.165f;

    /// <summary>How far the wheels and bumpers, which mark the footprint, stand out from the body.</summary>
    public const float Inset = 0.04f;

    public static readonly Vehicle Car = new(1.4f, Corner: 0.3f, Axles: [0.39f, -0.39f], new(0, -0.12f, 0.72f), SeatRows: 2);
    public static readonly Vehicle Van = new(1.85f, Corner: 0.22f, Axles: [0.57f, -0.53f], new(0, -0.2f, 0.79f), SeatRows: 3);
    public static readonly Vehicle Bus = new(2.5f, Corner: 0.16f, Axles: [0.8f, -0.42f, -0.8f], new(0, 0, 0.84f), SeatRows: 5);

    public static readonly IReadOnlyList<Vehicle> Sizes = [Car, Van, Bus];

    /// <summary>The length of the body, without the bumpers.</summary>
    public float BodyLength => Length - 2 * Inset;

    /// <summary>Puts a body on wheels, between bumpers and lamps, over a shadow.</summary>
    public Model Assemble(float width, float lampHeight, params Piece[] body)
    {
        var lampX = width / 2 - 0.15f - Corner * 0.25f;
        var lampY = BodyLength / 2 - 0.03f - Corner * 0.14f;
        var headlamps = Egg(0.095f, 0.06f, 0.09f).Turn(Vector3.UnitX, 25).At(lampX, lampY, lampHeight).BothSides();
        var bumper = Slab(width - Corner * 0.8f, 0.2f, 0.09f, corner: 0.09f, round: 0.044f);
        return new(
        [
            .. body,
            .. Axles.Select(y => new Piece(WheelsAt(width, y, Wheel(WheelRadius, 0.17f, round: 0.055f)), Rubber)
                .With(Chrome, WheelsAt(width, y, Wheel(0.088f, 0.3f)))
                .With(DarkPaint, WheelsAt(width, y, Wheel(0.034f, 0.3f)))),
            new(bumper.Row(2, Length - 0.2f).At(0, 0, 0.15f), Chrome),
            new(headlamps, Headlamp),
            new(Box(0.15f, 0.13f, 0.095f, round: 0.045f).At(lampX, -lampY, lampHeight - 0.02f).BothSides(), TailLamp),
        ])
        {
            Shadow = Slab(width + 0.05f, Length, 1, Corner, round: 0),
        };
    }

    /// <summary>The bulges of the body over the wheels.</summary>
    public Shape Mudguards(float width) => Axles
        .Select(y => WheelsAt(width - 0.02f, y, Wheel(WheelRadius + 0.07f, 0.18f, round: 0.06f)))
        .Aggregate((a, b) => a.Join(b))
        .Within(Box(2, 4, 1).At(0, 0, 0.66f), blend: 0.03f);

    /// <summary>The hollows in the body that the wheels turn in.</summary>
    public Shape WheelArches(float width) =>
        Axles.Select(y => WheelsAt(width, y, Wheel(WheelRadius + 0.015f, 0.3f))).Aggregate((a, b) => a.Join(b));

    static Shape WheelsAt(float width, float y, Shape wheel) => wheel.At(width / 2 - 0.085f, y, WheelRadius).BothSides();
}
