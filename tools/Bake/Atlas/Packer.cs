using SkiaSharp;

namespace Bake.Atlas;

/// <summary>Packs sprites, largest first, each into the highest of the free rectangles that holds it.</summary>
static class Packer
{
    /// <summary>A texel of the third mip level. Cells lie on this grid, so no texel down to there mixes two sprites.</summary>
    const int Grid = 4;

    const int PageStep = 16;
    const int Unbounded = 1 << 20;

    // A few large sprites fit well only in a lucky order, so the fewer there are, the more shuffled orders are tried.
    const int Effort = 2_000_000;
    const float Jitter = 0.8f;

    public static Page Pack(IEnumerable<Sprite> sprites, int width)
    {
        var byName = sprites.OrderBy(sprite => sprite.Name, StringComparer.Ordinal).ToArray();
        Func<SKSizeI, int>[] measures = [cell => cell.Height, cell => cell.Width, cell => cell.Width * cell.Height];
        var random = new Random(Seed: 1);
        var attempts =
            from attempt in Enumerable.Range(0, Math.Max(1, Effort / byName.Length / byName.Length))
            from measure in measures
            let jitter = attempt == 0 ? 0 : Jitter
            select Place(byName.OrderByDescending(sprite => measure(Cell(sprite)) * (1 + jitter * random.NextSingle())), width);
        return attempts.MinBy(page => page.Height)!;
    }

    static Page Place(IEnumerable<Sprite> sprites, int width)
    {
        List<SKRectI> free = [new(0, 0, width, Unbounded)];
        List<Placement> placements = [];
        var height = 0;
        foreach (var sprite in sprites)
        {
            var (size, margin) = (Cell(sprite), Margin(sprite));
            if (size.Width > width) throw new InvalidOperationException($"'{sprite.Name}' is wider than its page.");

            var room = free.Where(area => area.Width >= size.Width && area.Height >= size.Height)
                .MinBy(area => (area.Top, area.Left));
            var cell = SKRectI.Create(room.Location, size);
            Occupy(free, cell);
            placements.Add(new Placement(sprite, cell.Left + margin, cell.Top + margin, margin));
            height = Math.Max(height, cell.Bottom);
        }

        placements.Sort((a, b) => string.CompareOrdinal(a.Sprite.Name, b.Sprite.Name));
        return new Page(width, RoundUp(height, PageStep), placements);
    }

    /// <summary>Replaces each free rectangle that the cell cuts by the largest ones left on its four sides.</summary>
    static void Occupy(List<SKRectI> free, SKRectI cell)
    {
        var pieces = free.Where(cell.IntersectsWith)
            .SelectMany(area => new[]
            {
                area with { Right = cell.Left }, area with { Left = cell.Right },
                area with { Bottom = cell.Top }, area with { Top = cell.Bottom },
            })
            .Where(piece => piece.Width > 0 && piece.Height > 0)
            .OrderByDescending(piece => (long)piece.Width * piece.Height)
            .ToArray();
        free.RemoveAll(cell.IntersectsWith);
        foreach (var piece in pieces)
        {
            if (!free.Exists(area => area.Contains(piece))) free.Add(piece);
        }
    }

    static int Margin(Sprite sprite) => sprite.Extrude ? 2 * Grid : Grid;

    static SKSizeI Cell(Sprite sprite) =>
        new(RoundUp(sprite.Picture.Width + 2 * Margin(sprite), Grid), RoundUp(sprite.Picture.Height + 2 * Margin(sprite), Grid));

    static int RoundUp(int value, int step) => (value + step - 1) / step * step;
}
