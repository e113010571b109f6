namespace Levels;

/// <summary>A silhouette paved with cars on a grid, which keeps every car plainly in or out of every lane.</summary>
sealed record Mosaic(string Name, int FewestCars, int MostCars, Grid Grid, Symmetry Symmetry, Silhouette Silhouette)
    : Figure(Name, FewestCars, MostCars)
{
    /// <summary>What a car loses, in cells, for lying across the grain and for each cell outside the silhouette.</summary>
    const float CrossGrain = 1.4f, Overhang = 1.5f;

    /// <summary>How much one size may be favoured. Buses pave well, but too many make stripes and a long queue.</summary>
    const float SizeTaste = 0.9f, BusToll = 0.35f;

    /// <summary>A needless corner in the outline is as ugly as this many missed cells; a seam is forgiven this share.</summary>
    const float Notch = 0.5f, Seam = 0.055f;

    /// <summary>The cosine of a little over 45 degrees.</summary>
    const float Slanting = 0.68f;

    /// <summary>The ways that cars like to lie, by their place: in rings or rays, in chevrons up or down.</summary>
    static readonly Func<Vector2, Vector2>[] Round = [point => Slot.Turn(point, 2), point => point];

    static readonly Func<Vector2, Vector2>[] Leaning =
        [.. Round, point => new(Math.Sign(point.X), 1), point => new(Math.Sign(point.X), -1)];

    /// <summary>Garages, which never face down, and patches of grey cars look well only in mirrored figures.</summary>
    public override bool Suits(Brief brief) =>
        base.Suits(brief with { Garages = 0 })
        && (Symmetry.HasMirror || brief.Garages == 0 && (brief.HiddenShare == 0 || Symmetry.Folds < 4))
        && (Grid == Grid.Upright || brief.Garages % 2 == 0)
        && (brief.Belts < 2 || Grid == Grid.Upright && Symmetry == Symmetry.TwoMirrors);

    public override Drawing? Draw(Brief brief, Vector2 halfSize, Random random)
    {
        var holds = Silhouette(Symmetry.Folds > 2 ? new Vector2(Math.Min(halfSize.X, halfSize.Y)) : halfSize);
        var lattice = new Lattice(Grid, isCentredOnCell: random.Next(2) == 0);
        var inside = lattice.Cells.Select(cell => holds(cell)).ToArray();
        if (PlaceGarages(brief, lattice, inside, random) is not { } garages) return null;

        var symmetry = garages.Length > 0 ? Symmetry.Mirror : Symmetry;
        var grains = symmetry == Symmetry.Mirror && Grid == Grid.Diagonal ? Leaning : Round;
        var grain = grains[random.Next(grains.Length)];
        float[] taste = [brief.Crowding + Taste(), Taste(), Taste() - BusToll];
        var tiles = (
            from size in Enumerable.Range(0, CarShape.SizeCount)
            from slot in lattice.Slots(size)
            where holds(slot.Centre) && symmetry.IsOriginal(slot.Centre)
            let images = symmetry.Repeat(slot)
            where images is not null && images.All(image => image.Fits(brief.Room) && !garages.Any(image.Overlaps))
            let cells = lattice.CellsOf(images)
            let isAcross = Math.Abs(Vector2.Dot(grain(slot.Centre).Direction(), slot.Forward)) < Slanting
            let cover = cells.Sum(cell => inside[cell] ? 1 : -Overhang)
            select new Tile(images, cells, cover + images.Length * (taste[size] - (isAcross ? CrossGrain : 0)))).ToArray();

        var laid = Paver.Lay(tiles, inside.Length, random);
        var covered = new bool[inside.Length];
        foreach (var cell in laid.SelectMany(tile => tile.Cells).Concat(lattice.CellsOf(garages))) covered[cell] = true;
        return laid.Count == 0 ? null : new Drawing([.. laid.Select(tile => tile.Slots)], garages, Finish(inside, covered));

        float Taste() => (random.NextSingle() - 0.5f) * SizeTaste;
    }

    /// <summary>How well the paving matches the silhouette. On the upright grid its edges should also be straight.</summary>
    float Finish(bool[] inside, bool[] covered)
    {
        var misses = inside.Zip(covered).Count(cell => cell.First != cell.Second);
        var notches = Grid == Grid.Upright ? Math.Max(0, Lattice.Corners(covered) - Lattice.Corners(inside)) : 0;

        // Diagonal cars leave a seam along each mirror.
        var seams = Grid == Grid.Diagonal ? 1 + (Symmetry.HasMirror ? Symmetry.Folds : 0) : 0;
        return 1 - (misses + notches * Notch) / inside.Count(true) + seams * Seam;
    }

    /// <summary>Mirrored pairs and perhaps one in the middle, each with its door opening into the figure.</summary>
    static Slot[]? PlaceGarages(Brief brief, Lattice lattice, bool[] inside, Random random)
    {
        var garages = new List<Slot>();
        while (garages.Count < brief.Garages)
        {
            var count = Math.Min(2, brief.Garages - garages.Count);
            var sites = (
                from slot in lattice.Slots(Slot.Garage).SelectMany(slot => new[] { slot, slot.Reversed })
                where slot.Centre.X > -0.1f && slot.Forward.Y > -0.1f && slot.Fits(brief.Room)
                where slot.Forward.Y < 0.1f || !brief.HasTopBelt
                where slot.Forward.Y > 0.1f || count > 1 && slot.Forward.X > 0
                let images = Symmetry.Mirror.Repeat(slot)
                where images?.Length == count && !images.Any(image => garages.Exists(image.Overlaps))
                let forecourt = slot with { Centre = slot.Centre + slot.Forward * slot.Length }
                where forecourt.Fits(brief.Room) && lattice.CellsOf([slot, forecourt]).All(cell => inside[cell])
                select images).ToArray();
            if (sites.Length == 0) return null;
            garages.AddRange(sites[random.Next(sites.Length)]);
        }

        return [.. garages];
    }
}
