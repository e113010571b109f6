namespace Levels;

/// <summary>
/// Who blocks whom in a level, worked out once so that bots can play without casting rays. Cars are numbered through the
/// record: the board's, then each garage's, then each belt's.
/// </summary>
/// <remarks>
/// Belts count as patience: every belt car comes round, and a gap comes by for every car that crosses a belt.
/// <see cref="LayoutRules"/> admits only the layouts in which that is true.
/// </remarks>
sealed class Traffic
{
    public Traffic(LevelData level)
    {
        Level = level;
        Pieces =
        [
            .. level.CarInfo.Select(Piece.Car),
            .. level.GarageInfo.SelectMany(garage => garage.cars.Select(car => Piece.Released(garage, car))),
        ];
        Cars = [.. CarsOf(level)];
        OnBoard = Range(0, level.CarInfo.Count);
        OnBelts = Range(Pieces.Length, Cars.Length - Pieces.Length);
        Blockers = [.. Pieces.Select(StruckBy), .. new CarSet[OnBelts.Count]];
        Hiders = [.. Pieces.Select(SeenBy), .. new CarSet[OnBelts.Count]];

        var first = level.CarInfo.Count;
        foreach (var garage in level.GarageInfo)
        {
            var (cars, piece) = (Range(first, garage.cars.Count), Piece.Garage(garage));
            Garages.Add((piece, cars, StruckBy(piece)));
            foreach (var car in cars) Blockers[car] -= cars;
            first += garage.cars.Count;
        }

        HeldUp = [.. Cars.Select((_, blocker) => CarSet.Of(OnBoard.Where(car => Blockers[car].Has(blocker))))];
    }

    public LevelData Level { get; }
    public CarInfo[] Cars { get; }

    /// <summary>Where the cars of the board and the garages stand.</summary>
    public Piece[] Pieces { get; }

    /// <summary>For each car, those in its way.</summary>
    public CarSet[] Blockers { get; }

    /// <summary>For each car, those that keep it hidden while they stand.</summary>
    public CarSet[] Hiders { get; }

    /// <summary>For each car, those of the board that it is in the way of.</summary>
    public CarSet[] HeldUp { get; }

    public CarSet OnBoard { get; }
    public CarSet OnBelts { get; }
    public List<(Piece Piece, CarSet Cars, CarSet Blockers)> Garages { get; } = [];

    public static IEnumerable<CarInfo> CarsOf(LevelData level) => level.CarInfo
        .Concat(level.GarageInfo.SelectMany(garage => garage.cars))
        .Concat(level.ConveyorBeltInfo.SelectMany(belt => belt.cars));

    static CarSet Range(int first, int count) => CarSet.Of(Enumerable.Range(first, count));

    CarSet StruckBy(Piece piece) => CarSet.Of(Enumerable.Range(0, Pieces.Length).Where(car => piece.Strikes(Pieces[car])));

    CarSet SeenBy(Piece piece) => CarSet.Of(Enumerable.Range(0, Pieces.Length).Where(car => piece.Sees(Pieces[car])));
}
