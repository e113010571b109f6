using static Bake.Models.Material;
using static Bake.Models.Shape;

namespace Bake.Models;

/// <summary>The garage and its label. Its colours are none of the cars', so it never reads as one of them.</summary>
internal static class Garages
{
    public const float Width = 1.4f;
    public const float Length = 1.7f;

    /// <summary>The direction of each template.</summary>
    public static readonly IReadOnlyList<int> Facings = [0, 1, 2, 6, 7, 5];

    /// <summary>The place on the roof that is kept free for the label.</summary>
    public static readonly Vector3 LabelPlace = new(0, -0.4f, 0.9f);

    public static readonly Model Building = Build();

    /// <summary>A badge in the colour of the next car, seen from straight above.</summary>
    public static readonly Model Label = new(
        new Piece(Slab(0.66f, 0.66f, 0.1f, corner: 0.33f, round: 0.04f), White),
        new Piece(Slab(0.55f, 0.55f, 0.2f, corner: 0.275f, round: 0.07f), Paint with { Gloss = 0 }))
    {
        Pitch = 90,
    };

    private static Model Build()
    {
        var (slate, awningYellow) = (Of(0x6C88C4), Of(0xFFC233) with { Glow = 0.3f });

        // The roof is a slice from the top of a wide barrel that lies along the garage.
        static Shape Barrel(float length, float top) =>
            Wheel(1.15f, length, round: 0.04f).Turn(Vector3.UnitZ, 90).At(0, 0, top - 1.15f);

        var doorway = Box(0.98f, 1.2f, 1.16f, round: 0.14f).At(0, 0.75f, 0);
        var walls = Slab(Width - 0.06f, Length - 0.1f, 0.9f, corner: 0.1f, round: 0.02f).At(0, -0.02f, 0.45f)
            .Within(Barrel(2, top: 0.82f))
            .Cut(doorway, blend: 0.02f);
        var windows = Box(2, 0.3f, 0.2f, round: 0.05f).Row(3, 0.46f).Join(Box(0.6f, 1, 0.2f, round: 0.05f).At(0, -0.8f, 0.04f))
            .At(0, -0.02f, 0.33f);
        var roof = Barrel(1.44f, top: 0.9f).Cut(Barrel(3, top: 0.8f)).Within(Box(Width, 2, 0.5f).At(0, 0, 0.7f), blend: 0.04f)
            .At(0, -0.13f, 0);
        var awning = Barrel(0.34f, top: 0.85f).Cut(Barrel(3, top: 0.74f)).Within(Box(1.32f, 2, 0.5f).At(0, 0, 0.7f), blend: 0.04f)
            .At(0, 0.68f, 0);

        return new(
            new Piece(walls, Cream with { Glow = 0.45f })
                .With(Of(0xD9B98C), Box(2, 2, 0.22f))
                .With(White, windows.Grow(0.03f))
                .With(Glass, windows)
                .With(awningYellow, doorway.Grow(0.07f).Within(Box(2, 0.3f, 2).At(0, 0.85f, 0)))
                .With(Ink, doorway.Grow(0.006f)),
            new Piece(Box(1, 0.7f, 0.02f).At(0, 0.43f, 0.01f), Rubber),
            new Piece(roof, slate).With(slate with { Tone = -0.3f }, Box(2, 0.025f, 3).Row(5, 0.24f).At(0, -0.13f, 0)),
            new Piece(awning, awningYellow).With(White, Box(2, 0.19f, 3).Row(3, 0.38f).Turn(Vector3.UnitZ, 90).At(0, 0.7f, 0)),
            new Piece(RoofSigns.ArrowPlate(height: 0.04f).Grow(0.012f).At(0, 0.33f, 0.94f), White with { Glow = 0.8f }))
        {
            Shadow = Slab(Width + 0.06f, Length, 1, corner: 0.15f, round: 0),
        };
    }
}
