namespace Levels;

/// <summary>A flower of upright and diagonal cars, grown ring by ring, each as near the centre as it fits.</summary>
/// <param name="Air">The share of its circle that may stay bare without loss of finish.</param>
sealed record Rosette(string Name, int FewestCars, int MostCars, Symmetry Symmetry, float Air)
    : Figure(Name, FewestCars, MostCars)
{
    const float Step = 0.25f, Reach = 14;

    /// <summary>How many kinds of car compete for each ring. More make it tighter, fewer more varied.</summary>
    const int Rivals = 4;

    /// <summary>A quarter of the ground, from the centre outward.</summary>
    static readonly Vector2[] Places =
    [
        .. from x in Enumerable.Range(0, (int)(Reach / Step))
           from y in Enumerable.Range(0, (int)(Reach / Step))
           orderby x * x + y * y
           select new Vector2(x, y) * Step,
    ];

    public override bool Suits(Brief brief) => base.Suits(brief) && brief.Belts == 0;

    public override Drawing? Draw(Brief brief, Vector2 halfSize, Random random)
    {
        var (groups, slots, pieces) = (new List<Slot[]>(), new List<Slot>(), new List<Piece>());
        while (slots.Count < brief.BoardCars - Symmetry.Folds / 2)
        {
            var ring = Enumerable.Range(0, Rivals)
                .Select(_ => Innermost(random.NextSingle() < brief.Crowding / 2 ? Slot.Car : random.Next(3), random.Next(4)))
                .MinBy(images => images?[0].Centre.Length() - images?[0].Length / 2f ?? float.PositiveInfinity);
            if (ring is null) break;
            groups.Add(ring);
            slots.AddRange(ring);
            pieces.AddRange(ring.Select(slot => slot.ToPiece(Vector2.Zero)));
        }

        if (groups.Count == 0) return null;
        var radius = slots.SelectMany(slot => slot.CellCentres()).Max(cell => cell.Length());
        return new Drawing(groups, [], slots.Sum(slot => slot.Width * slot.Length) / (MathF.PI * radius * radius) + Air);

        Slot[]? Innermost(int size, int direction) => Places
            .Select(place => new Slot(place, size, direction))
            .Where(slot => slot.Fits(brief.Room) && Symmetry.IsOriginal(slot.Centre) && !slots.Exists(slot.Overlaps))
            .Select(slot => Symmetry.Repeat(Vector2.Dot(slot.Forward, slot.Centre) < 0 ? slot.Reversed : slot))
            .FirstOrDefault(images => images is not null && images.All(image => image.Fits(brief.Room)) && IsPlain(images));

        // Off the grid, only the way outward is sure to be free of grazing.
        bool IsPlain(Slot[] images)
        {
            var added = Array.ConvertAll(images, image => image.ToPiece(Vector2.Zero));
            return added.All(piece => !pieces.Concat(added).Any(other => piece.Grazes(other) || other.Grazes(piece)));
        }
    }
}
