namespace Levels;

/// <summary>Proves one level: the record, the layout, and a win by taps in the real game.</summary>
static class Inspector
{
    /// <summary>The measures of a sound level file, or else its name and what is wrong with it.</summary>
    public static (Survey? Survey, string? Fault) Inspect(LevelId id, Solution? solution)
    {
        try
        {
            var level = LevelFile.Read(id.File);
            return FindFault(id, level, solution?.Order) is { } fault
                ? (null, $"{id}: {fault}")
                : (Survey.Of(id, new Traffic(level), solution?.Figure), null);
        }
        catch (InvalidDataException failure)
        {
            return (null, $"{id}: {failure.Message}");
        }
    }

    /// <param name="order">The order that won it when it was made. If that no longer wins, another is searched for.</param>
    public static string? FindFault(LevelId id, LevelData level, int[]? order)
    {
        if (Traffic.CarsOf(level).Count() > CarSet.Capacity) return $"it has more than {CarSet.Capacity} cars";
        var traffic = new Traffic(level);
        if ((SeatFault(level) ?? LayoutRules.FindFault(traffic)) is { } fault) return fault;

        var solver = new Solver();
        if (order is null || !Attempt.Wins(traffic, order)) order = solver.Solve(traffic);
        if (order is not null) return Replay.FindFault(id, traffic, order);
        return solver.GaveUp ? "a long search found no order that wins it" : $"no order of taps wins it with {Lot.Spaces} spaces";
    }

    public static string? SeatFault(LevelData level) => (
        from color in Enumerable.Range(1, CarShape.ColorCount)
        let guests = level.GuestColor.Count(guest => guest == color)
        let seats = Traffic.CarsOf(level).Where(car => car.carColor == color).Sum(Lot.Seats)
        where guests != seats
        select $"colour {color} has {guests} guests for {seats} seats").FirstOrDefault();
}
