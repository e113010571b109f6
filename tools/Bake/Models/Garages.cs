using static Bake.Models.Material;
using static Bake.Models.Shape;

namespace Bake.Models;

/// <summary>The garage and its label. Its colours are none of the cars', so it never reads as one of them.</summary>
static class Garages
{
    public const float Width = 1.4f;
    public const float Length = 1.7f;

    /// <summary>The direction of each template.</summary>
    public static readonly IReadOnlyList<int> Facings = [0, 1, 2, 6, 7, 5];

    /// <summary>The place on the roof that is kept free for the label.</summary>
    public static readonly Vector3 LabelPlace = new(0, -0.4f, 0.9f);

    static readonly Material Slate = Of(0x5F7DC2) with { Gloss = 0.5f };
    static readonly Material Canvas = Of(0xFFC233) with { Glow = 0.3f };
    static readonly Material Plaster = Of(0xFFEBC4) with { Glow = 0.85f };
    static readonly Material Brick = Of(0xE0A878) with { Glow = 0.7f };

    public static readonly Model Building = Build();

    /// <summary>A badge in the colour of the next car, seen from straight above.</summary>
    public static readonly Model Label = new(
        new Piece(Slab(0.66f, 0.66f, 0.1f, corner: 0.33f, round: 0.04f), White),
        new Piece(Slab(0.55f, 0.55f, 0.2f, corner: 0.275f, round: 0.07f), Paint with { Gloss = 0 }))
    {
        Pitch = 90,
    };

    static Model Build()
    {
        var doorway = Box(0.98f, 1.2f, 1.12f, round: 0.16f).At(0, 0.75f, 0);
        var walls = Slab(Width - 0.08f, Length - 0.08f, 0.9f, corner: 0.14f, round: 0.02f).At(0, 0, 0.45f)
            .Within(Barrel(top: 0.8f))
            .Cut(doorway, blend: 0.02f);
        var windows = Box(2, 0.3f, 0.22f, round: 0.07f).Row(3, 0.46f)
            .Join(Box(0.6f, 1, 0.24f, round: 0.08f).At(0, -0.8f, 0.12f))
            .At(0, -0.02f, 0.25f);
        var seams = Box(2, 0.025f, 3).Row(5, 0.24f).At(0, -0.14f, 0);
        var stripes = Box(2, 0.19f, 3).Row(3, 0.38f).Turn(Vector3.UnitZ, 90).At(0, 0.7f, 0);
        var arrow = RoofSigns.ArrowPlate(height: 0.1f).At(0, 0.33f, 0.87f);

        return new(
            new Piece(walls, Plaster)
                .With(Brick, Box(2, 2, 0.16f))
                .With(Glass, windows)
                .With(Reflection, windows.Grow(-0.03f))
                .With(Canvas, doorway.Grow(0.08f).Within(Box(2, 0.3f, 2).At(0, 0.85f, 0)))
                .With(Ink, doorway.Grow(0.006f)),
            new Piece(Box(1, 0.66f, 0.02f).At(0, 0.46f, 0.01f), Rubber),
            new Piece(Vault(Width, 1.42f, top: 0.9f).At(0, -0.14f, 0), Slate).With(Slate with { Tone = -0.3f }, seams),
            new Piece(Vault(Width - 0.04f, 0.6f, top: 0.85f).At(0, 0.57f, 0), Canvas).With(White, stripes),
            new Piece(arrow.Grow(0.034f), Ink).With(White with { Glow = 1 }, RoofSigns.ArrowPlate(height: 4).At(0, 0.33f, 0)))
        {
            Shadow = Slab(Width + 0.06f, Length, 1, corner: 0.15f, round: 0),
        };
    }

    /// <summary>A curved roof with soft edges: a slice from the top of a barrel.</summary>
    static Shape Vault(float width, float length, float top) => Barrel(top)
        .Within(Slab(width, length, 1, corner: 0.12f, round: 0).At(0, 0, 0.95f), blend: 0.1f)
        .Cut(Barrel(top - 0.15f), blend: 0.04f);

    static Shape Barrel(float top) => Wheel(1.15f, 2).Turn(Vector3.UnitZ, 90).At(0, 0, top - 1.15f);
}
