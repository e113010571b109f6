using static Bake.Models.Shape;

namespace Bake.Models;

/// <summary>What lies on a car's roof: its arrow, or the question mark of a hidden car.</summary>
static class RoofSigns
{
    const float Outline = 0.038f;
    static readonly Material Enamel = Material.White with { Glow = 0.8f, Gloss = 0 };

    public static readonly Model Arrow = new(new Piece(ArrowPlate(height: 0.04f), Enamel)) { Outline = Outline };

    /// <summary>An arrow along Y, about 0.6 long.</summary>
    public static Shape ArrowPlate(float height) => Plate(
        [
            new(0, 0.31f), new(-0.2f, 0.05f), new(-0.066f, 0.05f), new(-0.066f, -0.28f),
            new(0.066f, -0.28f), new(0.066f, 0.05f), new(0.2f, 0.05f),
        ],
        height, corner: 0.022f);

    /// <summary>The mark stays upright to be legible; a small pointer beside it gives the car's direction.</summary>
    public static Model Question(int direction)
    {
        const float Stroke = 0.048f;
        var hook = Enumerable.Range(0, 13)
            .Select(step => float.DegreesToRadians(170 - step * 18.5f))
            .Select(angle => new Vector3(MathF.Cos(angle) * 0.105f, 0.11f + MathF.Sin(angle) * 0.095f, 0))
            .Concat([new(0.012f, -0.005f, 0), new(0, -0.04f, 0)])
            .ToArray();
        var mark = hook.Zip(hook[1..], (from, to) => Capsule(from, to, Stroke))
            .Aggregate(Ball(Stroke * 1.15f).At(0, -0.19f, 0), (a, b) => a.Join(b));

        var ahead = View.Facing(direction).Project(Vector3.UnitY);
        var pointer = Plate([new(0, 0.45f), new(-0.085f, 0.35f), new(0.085f, 0.35f)], height: 0.04f, corner: 0.016f)
            .Turn(Vector3.UnitZ, float.RadiansToDegrees(MathF.Atan2(-ahead.X, ahead.Y)));
        return new(new Piece(mark, Enamel), new Piece(pointer, Enamel)) { Outline = Outline, Pitch = 90 };
    }
}
