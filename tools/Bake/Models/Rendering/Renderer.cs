/*
 * Turns a model into a grid of tint-independent texels. Run sizes the grid from the projected
 * bounds and fills it through Pixel, which averages several rays per texel. March follows one ray
 * to a surface, an outline or nothing, and Shadow fills in for nothing. Rows run in parallel, so
 * whatever Pixel reaches must only read shared state.
 */
namespace Bake.Models;

/// <summary>Marches a grid of rays through a model.</summary>
sealed class Renderer(Model model, View view, float pixelsPerUnit)
{
    const int SamplesPerSide = 3;
    const float Touch = 0.0008f;
    const float ShadowBlur = 0.075f;
    const float ShadowDrop = 0.035f;

    // Tapered and blended shapes overstate their distance a little; a full step could jump through them.
    const float Caution = 0.8f;

    static readonly Texel FullShadow = Texel.Opaque(Tint.Channels(0x141C44)) * 0.34f;

    readonly Lighting _lighting = new(model, view);

    public Rendering Run()
    {
        // The outline and the blurred, lowered shadow reach beyond the shapes, so the boxes grow
        // by as much to keep them from being clipped.
        var corners = model.Pieces.Select(piece => piece.Shape.Bounds.Grow(model.Outline))
            .Concat(model.Shadow is { } shadow ? [shadow.Bounds.Grow(ShadowBlur + ShadowDrop)] : [])
            .SelectMany(bounds => bounds.Corners())
            .Select(corner => view.Project(corner) * pixelsPerUnit)
            .ToArray();
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        // Rounding outward keeps partly covered pixels. Projected Y points up while rows run down:
        // X from -3.2 to 4.1 and Y from -1.5 to 2.3 give left -4, top 3, 9 columns and 5 rows.
        var (left, top) = ((int)MathF.Floor(min.X), (int)MathF.Ceiling(max.Y));
        var texels = new Texel[top - (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X) - left];

        Parallel.For(0, texels.GetLength(0), row =>
        {
            for (var column = 0; column < texels.GetLength(1); column++) texels[row, column] = Pixel(left + column, top - row);
        });
        return new(texels, new(-left, top), pixelsPerUnit);
    }

    Texel Pixel(int left, int top)
    {
        var sum = default(Texel);
        for (var sample = 0; sample < SamplesPerSide * SamplesPerSide; sample++)
        {
            // Samples sit at the middles of a 3 by 3 grid, with Y negative because top is the
            // pixel's upper edge. Sample 5 lands at (0.83, -0.5).
            var within = new Vector2(sample % SamplesPerSide + 0.5f, -(sample / SamplesPerSide + 0.5f)) / SamplesPerSide;
            var place = (new Vector2(left, top) + within) / pixelsPerUnit;
            sum += March(view.Right * place.X + view.Up * place.Y) ?? Shadow(place);
        }

        return sum * (1f / (SamplesPerSide * SamplesPerSide));
    }

    Texel? March(Vector3 origin)
    {
        Span<int> candidates = stackalloc int[model.Pieces.Length];
        // These start values leave the range empty, so a ray that misses every box skips the loop.
        // Depth may start negative, since rays begin on a plane through the model's origin.
        var (count, depth, end) = (0, float.MaxValue, float.MinValue);
        for (var index = 0; index < model.Pieces.Length; index++)
        {
            var (enter, leave) = model.Pieces[index].Shape.Bounds.Grow(model.Outline).Crossing(origin, -view.Eye);
            if (enter > leave) continue;
            candidates[count++] = index;
            (depth, end) = (MathF.Min(depth, enter), MathF.Max(end, leave));
        }

        // A ray that brushes past a surface and gets clear of it again has found an outline.
        var brushed = false;
        while (depth < end)
        {
            var point = origin - view.Eye * depth;
            var (piece, distance) = Nearest(candidates[..count], point);
            if (distance < Touch) return _lighting.Shade(piece, point);
            // Leaving here lets the outline win over surfaces farther back. The margin of 1.2
            // makes the ray get properly clear first: an outline of 0.038 is left beyond 0.0456.
            if (brushed && distance > model.Outline * 1.2f) break;
            brushed |= distance < model.Outline;
            depth += distance * Caution;
        }

        return brushed ? Texel.Line : null;
    }

    (Piece Piece, float Distance) Nearest(ReadOnlySpan<int> candidates, Vector3 point)
    {
        var nearest = (Piece: model.Pieces[0], Distance: float.MaxValue);
        foreach (var index in candidates)
        {
            var piece = model.Pieces[index];
            // A box farther away than the best distance cannot hold a nearer surface. The floor of
            // zero still admits boxes that contain the point once the best distance is negative.
            if (piece.Shape.Bounds.Distance(point) > MathF.Max(nearest.Distance, 0)) continue;
            var distance = piece.Shape.Distance(point);
            if (distance < nearest.Distance) nearest = (piece, distance);
        }

        return nearest;
    }

    Texel Shadow(Vector2 place)
    {
        if (model.Shadow is null) return default;
        // Looking up the ground a little higher on the screen makes the shadow appear lower by
        // ShadowDrop.
        var distance = model.Shadow.Distance(view.Ground(place + new Vector2(0, ShadowDrop)));
        // The edge fades smoothly across ShadowBlur on both sides: distances of -0.075, 0 and
        // 0.075 give full, half and no shadow.
        var depth = Math.Clamp(0.5f - distance / (2 * ShadowBlur), 0, 1);
        return FullShadow * (depth * depth * (3 - 2 * depth));
    }
}
