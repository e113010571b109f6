namespace Levels;

/// <summary>What makes a layout fair: all can be seen, the eye agrees with the rays, and no order of moves can jam it.</summary>
static class LayoutRules
{
    /// <summary>The first thing wrong with where a level's cars, garages and belts stand, or nothing.</summary>
    public static string? FindFault(Traffic traffic) => Faults(traffic).FirstOrDefault(fault => fault is not null);

    /// <summary>What is wrong with the way that a car faces, or nothing.</summary>
    public static string? LaneFault(Piece car, IEnumerable<Piece> others, Traffic traffic)
    {
        if (traffic.Garages.Exists(garage => car.Strikes(garage.Piece))) return $"the car at {car} points at a garage";

        // Only straight across is a lane narrow enough for the gaps between a belt's cars.
        if (car.Direction is not (Headings.Up or Headings.Down) && CrossesBelt(car, traffic))
            return $"the car at {car} crosses a belt at a slant";
        return GrazeFault(car, others.Concat(traffic.Garages.Select(garage => garage.Piece)));
    }

    /// <summary>
    /// A hidden car looks ahead only after a parking. One that starts with a free way would stay grey for no reason, and one
    /// that faces a belt for as long as a belt car happens to pass.
    /// </summary>
    public static bool CanHide(Traffic traffic, int car) =>
        traffic.OnBoard.Has(car)
        && !(traffic.Hiders[car] & traffic.OnBoard).IsEmpty
        && !CrossesBelt(traffic.Pieces[car], traffic);

    static IEnumerable<string?> Faults(Traffic traffic)
    {
        Piece[] garages = [.. traffic.Garages.Select(garage => garage.Piece)];
        if (Array.Find(garages, garage => garage.Direction is Headings.DownLeft or Headings.Down) is { } turned)
            yield return $"no garage can face as the one at {turned} does";

        Piece[] atStart = [.. traffic.OnBoard.Select(car => traffic.Pieces[car]), .. garages];
        foreach (var piece in traffic.Pieces.Concat(garages)) yield return PlaceFault(piece, traffic.Level);
        foreach (var piece in atStart)
        {
            if (atStart.FirstOrDefault(other => other != piece && piece.Overlaps(other)) is { } overlapped)
                yield return $"{piece} overlaps {overlapped}";
            if (atStart.FirstOrDefault(piece.Hides) is { } hidden) yield return $"{piece} hides the sign on {hidden}";
        }

        // Cars that overlap here never meet: one of them is still in its garage while the other stands.
        foreach (var car in traffic.Pieces)
            yield return LaneFault(car, traffic.Pieces.Where(other => !car.Overlaps(other)), traffic);

        foreach (var (piece, cars, blockers) in traffic.Garages)
        {
            if (CrossesBelt(piece, traffic)) yield return $"the lane of the garage at {piece} crosses a belt";
            if (!(blockers - cars - traffic.OnBoard).IsEmpty)
                yield return $"another garage's cars stop in the lane of the one at {piece}";
            yield return GrazeFault(piece, traffic.Pieces);
        }

        foreach (var belt in traffic.Level.ConveyorBeltInfo) yield return BeltFault(belt, traffic, atStart);
        foreach (var (car, info) in traffic.Cars.Index())
        {
            if (info.isMysteryCar && !CanHide(traffic, car))
                yield return $"car {car} is hidden, but not behind cars of the board alone";
        }

        yield return JamFault(traffic);
    }

    static string? PlaceFault(Piece piece, LevelData level)
    {
        if (!piece.Body.All(Lot.Bounds.Contains)) return $"{piece} reaches out of the lot";
        var isOnBelt = level.ConveyorBeltInfo.Exists(belt => piece.Body.Any(Lot.AreaOf(belt).Contains));
        return isOnBelt ? $"{piece} stands on a belt" : null;
    }

    static string? GrazeFault(Piece piece, IEnumerable<Piece> obstacles) =>
        obstacles.FirstOrDefault(piece.Grazes) is { } grazed ? $"{grazed} grazes the lane of {piece}" : null;

    static bool CrossesBelt(Piece piece, Traffic traffic) =>
        traffic.Level.ConveyorBeltInfo.Exists(belt => piece.Strikes(Lot.AreaOf(belt)));

    static string? BeltFault(ConveyorBeltInfo belt, Traffic traffic, Piece[] pieces)
    {
        var area = Lot.AreaOf(belt);
        if (area.Y < Lot.Bounds.Y || area.YMax > Lot.Bounds.YMax) return "a belt reaches out of the lot";
        var neighbours = pieces.Select(piece => piece.Place.Y)
            .Concat(traffic.Level.ConveyorBeltInfo.Select(other => Lot.AreaOf(other).Center.Y));
        var facesOut = belt.cars.All(car => car.carDirection switch
        {
            Headings.Up => neighbours.Max() <= area.Center.Y,
            Headings.Down => neighbours.Min() >= area.Center.Y,
            _ => false,
        });
        return facesOut ? null : "a belt's cars do not all face straight away from the board";
    }

    /// <summary>
    /// A car that leaves never closes a way, and a released car is always free to go. So if the board clears in one order,
    /// it clears in all.
    /// </summary>
    static string? JamFault(Traffic traffic)
    {
        var board = Board.Start(traffic);
        while (board.Free is { IsEmpty: false } free) board = board.Without(free.First());
        var stuck = board.Standing | board.Garaged;
        return stuck.IsEmpty ? null : $"the car at {traffic.Pieces[stuck.First()]} can never leave";
    }
}
