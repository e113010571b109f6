namespace Levels;

/// <summary>A paving pattern that repeats, cut to a silhouette.</summary>
/// <param name="Units">For a size of car, the pattern's units near the origin. A unit is kept or left out whole.</param>
sealed record Weave(
    string Name, int FewestCars, int MostCars, Grid Grid, Func<int, IEnumerable<Slot[]>> Units, Silhouette Silhouette)
    : Figure(Name, FewestCars, MostCars)
{
    const int Repeats = 9;

    /// <summary>How much of a unit has to lie within the silhouette.</summary>
    const float Inside = 0.7f;

    static IEnumerable<(int I, int J)> Steps =>
        from i in Enumerable.Range(-Repeats, 2 * Repeats) from j in Enumerable.Range(-Repeats, 2 * Repeats) select (i, j);

    public static IEnumerable<Slot[]> Herringbone(int size) =>
        from step in Steps
        let car = new Slot(Vector2.Zero, size, Headings.Left)
        let place = new Vector2(car.Width) * step.I + new Vector2(car.Length, -car.Length) * step.J
        let beside = new Vector2(car.Length + car.Width, car.Width - car.Length) / 2
        from slot in new[] { car with { Centre = place }, new Slot(place + beside, size, Headings.Up) }
        select new[] { slot };

    /// <summary>Pairs of vans, lying this way and that like the squares of a chessboard.</summary>
    public static IEnumerable<Slot[]> Basket(int size) =>
        from step in Steps
        let van = new Slot(new Vector2(step.I, step.J) * 4, Slot.Van, (step.I + step.J) % 2 == 0 ? Headings.Up : Headings.Left)
        select new[] { van with { Centre = van.Centre + van.Sideways }, van with { Centre = van.Centre - van.Sideways } };

    public override Drawing? Draw(Brief brief, Vector2 halfSize, Random random)
    {
        var holds = Silhouette(halfSize);
        var units = Units(random.Next(brief.Crowding > 0.5f ? Slot.Bus : CarShape.SizeCount))
            .Select(unit => Array.ConvertAll(unit, slot => slot.Turned((int)Grid)))
            .Where(unit => unit.All(slot => slot.Fits(brief.Room)))
            .Where(unit => unit.SelectMany(slot => slot.CellCentres()).Average(cell => holds(cell) ? 1 : 0) > Inside);

        // The patterns are the same after half a turn, so units at the same distances from the axes belong together.
        List<Slot[]> groups = [.. units.GroupBy(Distances).Select(alike => alike.SelectMany(unit => unit).ToArray())];
        return groups.Count == 0 ? null : new Drawing(groups, []);
    }

    static Vector2 Distances(Slot[] unit) => Vector2.Round(Vector2.Abs(unit[0].Centre + unit[^1].Centre));
}
