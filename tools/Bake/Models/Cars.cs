/*
 * Builds the three closed vehicles as solid shapes with materials painted onto them. Each builder
 * forms the body, upper parts and glass in world units, then passes the finished pieces to its
 * vehicle's Assemble with the shared Width and a lamp height. Small helpers supply what the
 * builders have in common: wheel housings, grille, mirrors and glazing. The models are built once,
 * when Closed is initialised, and are read by the same index as Vehicle.Sizes, so the two orders
 * must agree.
 */
using static Bake.Models.Material;
using static Bake.Models.Shape;
using static Bake.Models.Vehicle;

namespace Bake.Models;

/// <summary>The vehicles as they stand on the board: a bubble car, a camper van and a town bus.</summary>
static class Cars
{
    const float BodyWidth = Width - 2 * Inset;

    /// <summary>The models by size.</summary>
    public static readonly IReadOnlyList<Model> Closed = [BubbleCar(), CamperVan(), TownBus()];

    static Model BubbleCar()
    {
        // Spans 0.1 to 0.43 in height. The cabin starts at 0.02, well inside it, so the join
        // leaves no gap.
        var body = Slab(BodyWidth, Car.BodyLength, 0.33f, Car.Corner, round: 0.15f).At(0, 0, 0.265f);
        var cabin = Slab(0.8f, 0.98f, 0.7f, corner: 0.3f, round: 0.15f).Taper(0.18f, 0.45f, 0.25f).At(0, -0.1f, 0.37f);
        // Glass is paint, not shape. This box runs far past the cabin along Y and the next one
        // along X, so each colours two opposite faces at once.
        var screens = Box(0.48f, 2, 0.2f, round: 0.07f).At(0, 0, 0.565f);
        var windows = Box(2, 0.5f, 0.185f, round: 0.08f).At(0, -0.12f, 0.555f);
        // The screens end at 0.565 + 0.1 = 0.665. Glazed keeps the reflection above top - 0.1 =
        // 0.555, which leaves the lower half plain glass.
        return Car.Assemble(Width, lampHeight: 0.335f,
            new Piece(OnWheels(Car, body).Join(cabin, blend: 0.03f), Paint)
                .With(Ink, Smile(Car, z: 0.31f))
                .Glazed(screens.Join(windows), top: 0.655f));
    }

    static Model CamperVan()
    {
        var body = Slab(BodyWidth, Van.BodyLength, 0.36f, Van.Corner, round: 0.12f).At(0, 0, 0.28f);
        var cabin = Slab(0.83f, 1.5f, 0.62f, corner: 0.17f, round: 0.1f).Taper(0.12f, 0.45f, 0.1f).At(0, -0.125f, 0.45f);
        var screens = Box(0.58f, 3, 0.22f, round: 0.05f).At(0, 0, 0.595f);
        // Three panes 0.33 long at a pitch of 0.395 leave pillars of 0.065 between them. A wider
        // pane needs a wider pitch, or the panes merge.
        var windows = Box(2, 0.33f, 0.21f, round: 0.05f).Row(3, 0.395f).At(0, -0.17f, 0.585f);
        var rails = Capsule(new(0.29f, -0.67f, 0.785f), new(0.29f, 0.26f, 0.785f), 0.026f).BothSides();
        // A wheel's axle lies along X, so the quarter turn lays this one flat against the tail.
        var spare = Wheel(0.135f, 0.12f, round: 0.04f).Turn(Vector3.UnitZ, 90).At(0, -0.88f, 0.35f);
        return Van.Assemble(Width, lampHeight: 0.35f,
            new Piece(OnWheels(Van, body).Join(cabin, blend: 0.02f), Paint)
                .With(Ink, Smile(Van, z: 0.32f))
                .Glazed(screens.Join(windows), top: 0.68f),
            new Piece(Slab(0.5f, 1.04f, 0.1f, corner: 0.1f, round: 0.05f).At(0, -0.205f, 0.735f), LightPaint),
            new Piece(rails, Chrome),
            new Piece(spare, Rubber).With(Chrome, Box(0.15f, 1, 0.15f, round: 0.075f).At(0, -0.88f, 0.35f)),
            Mirrors(0.5f, 0.52f));
    }

    static Model TownBus()
    {
        // The taper acts between the two lifts, so moving height from one to the other changes the
        // body's form. Together they raise it 0.45, to span 0.1 to 0.8.
        var body = Slab(BodyWidth + 0.03f, Bus.BodyLength, 0.7f, Bus.Corner, round: 0.1f).At(0, 0, 0.05f)
            .Taper(0.08f, 0.18f, 0.06f).At(0, 0, 0.4f);
        var screens = Box(0.64f, 3, 0.29f, round: 0.06f).At(0, 0, 0.585f);
        var windows = Box(2, 0.34f, 0.25f, round: 0.05f).Row(5, 0.41f).At(0, -0.02f, 0.6f);
        var roof = Slab(0.6f, 2.02f, 0.12f, corner: 0.12f, round: 0.06f).At(0, -0.02f, 0.775f);
        // The second Row repeats the first: three slats 0.11 apart, in two groups 1.46 apart.
        var vents = Slab(0.36f, 0.05f, 0.06f, corner: 0.025f, round: 0.02f).Row(3, 0.11f).Row(2, 1.46f).At(0, -0.02f, 0.83f);
        return Bus.Assemble(Width, lampHeight: 0.3f,
            new Piece(body.Cut(Bus.WheelArches(Width)), Paint)
                .With(White, Box(2, 2.2f, 0.075f).At(0, 0, 0.405f))
                .With(Ink, Smile(Bus, z: 0.31f))
                .Glazed(screens.Join(windows), top: 0.71f),
            new Piece(roof, LightPaint),
            new Piece(vents, Paint with { Tone = -0.2f }),
            Mirrors(1.04f, 0.58f));
    }

    /// <summary>
    /// The arches are cut after the mudguards are joined, so they hollow out both. In the other
    /// order the guards would fill the openings again.
    /// </summary>
    static Shape OnWheels(Vehicle vehicle, Shape body) =>
        body.Join(vehicle.Mudguards(Width), blend: 0.04f).Cut(vehicle.WheelArches(Width), blend: 0.015f);

    /// <summary>A grille that makes a face with the headlamps.</summary>
    static Shape Smile(Vehicle vehicle, float z) =>
        Egg(0.13f, 0.3f, 0.075f).Cut(Box(1, 1, 0.2f).At(0, 0, 0.11f), blend: 0.03f).At(0, vehicle.BodyLength / 2, z);

    /// <summary>
    /// The centre is 0.04 inside half the width and the radius is 0.06, so each mirror stands 0.02
    /// outside it.
    /// </summary>
    static Piece Mirrors(float y, float z) =>
        new(Egg(0.06f, 0.035f, 0.045f).At(Width / 2 - 0.04f, y, z).BothSides(), Paint);

    /// <summary>Paints windows, with the sky reflected below their <paramref name="top"/> edge.</summary>
    static Piece Glazed(this Piece piece, Shape windows, float top) =>
        piece.With(Glass, windows).With(Reflection, windows.Grow(-0.018f).Within(Box(4, 4, 0.2f).At(0, 0, top)));
}
