namespace Bake.Models;

/// <summary>Shades a surface. The light is the same from left and right, because half the headings are drawn mirrored.</summary>
sealed class Lighting(Model model, View view)
{
    const float ShadeDepth = 1.15f;

    /// <summary>How squarely a surface faces the light where it shows its true colour; about that of a flat roof.</summary>
    const float TrueColourFacing = 0.93f;

    const float OcclusionReach = 0.045f;
    const int OcclusionSteps = 3;
    static readonly Vector3 CoolShade = new(0.6f, 0.63f, 0.78f);

    readonly Vector3 _key = Vector3.Normalize(view.Eye + view.Up * 0.5f);
    readonly Vector3 _glint = Vector3.Normalize(view.Eye - view.Up * 0.08f);

    public Texel Shade(Piece piece, Vector3 point)
    {
        var normal = Normal(piece.Shape, point);
        var material = piece.MaterialAt(point);

        // 0 shows the true colour, -1 the full shade and 1 the full light.
        var level = (Vector3.Dot(normal, _key) - TrueColourFacing) * ShadeDepth - Occlusion(point, normal);
        level = Math.Clamp(level * (1 - material.Glow) + material.Tone, -1.4f, 1);
        var sheen = material.Gloss * MathF.Pow(MathF.Max(Vector3.Dot(normal, _glint), 0), 22);
        var sparkle = material.Gloss * MathF.Pow(MathF.Max(Vector3.Dot(normal, _glint), 0), 110) * 0.7f;

        var surface = material.Colour is { } colour
            ? Texel.Opaque(Vector3.Lerp(colour, colour * CoolShade, MathF.Max(-level, 0)))
            : new Texel(Vector4.UnitW, Ramp(MathF.Min(level + sheen * 1.3f, 1)));
        return surface * (1 - sparkle) + Texel.Opaque(Vector3.One) * sparkle;
    }

    static Vector4 Ramp(float level) => level switch
    {
        < -1 => Vector4.Lerp(Vector4.UnitY, Vector4.UnitX, -1 - level),
        < 0 => Vector4.Lerp(Vector4.UnitZ, Vector4.UnitY, -level),
        _ => Vector4.Lerp(Vector4.UnitZ, Vector4.UnitW, level),
    };

    static Vector3 Normal(Shape shape, Vector3 point)
    {
        const float Step = 0.002f;
        var slope = Vector3.Zero;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), Vector3.One])
        {
            slope += corner * shape.Distance(point + corner * Step);
        }

        return slope / MathF.Max(slope.Length(), 1e-9f);
    }

    float Occlusion(Vector3 point, Vector3 normal)
    {
        var closed = 0f;
        for (var step = 1; step <= OcclusionSteps; step++)
        {
            var reach = step * OcclusionReach;
            closed += 1 - model.Distance(point + normal * reach, reach) / reach;
        }

        return closed / OcclusionSteps;
    }
}
