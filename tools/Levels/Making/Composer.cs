namespace Levels;

/// <summary>A level whose cars stand ready, but have no colours and no guests yet.</summary>
/// <param name="Groups">The board's cars that are images of each other.</param>
sealed record Draft(Brief Brief, string Figure, LevelData Level, IReadOnlyList<int[]> Groups);

/// <summary>Lays out a level: draws a figure at the size that its brief asks for, and aims its cars.</summary>
/// <param name="isNew">Tells whether no other level has this layout.</param>
sealed class Composer(Brief brief, Predicate<LevelData> isNew)
{
    const int Tries = 40, Candidates = 6, Aims = 6;

    /// <summary>How ragged a figure may be, and how far it may miss its number of cars.</summary>
    const float PoorestFinish = 0.91f, CountSlack = 0.14f;

    /// <summary>A board with fewer free cars offers no choice, and one with more is no puzzle.</summary>
    const float FewestFree = 0.12f, MostFree = 0.56f;

    /// <summary>What missing the wanted share of free cars weighs against the finish.</summary>
    const float FreeWeight = 0.25f;

    /// <summary>About how many cells a figure spans for each car.</summary>
    const float CellsPerCar = 10;

    readonly Random random = new(brief.Id.Seed);

    /// <summary>The cleanest of a few sound variations; nothing when the figure will not fit the brief.</summary>
    public Draft? Compose(Figure figure)
    {
        var found = new List<(Draft Draft, float Merit)>();
        var (reach, crowding) = (MathF.Sqrt(brief.BoardCars * CellsPerCar) / 2, 0f);
        for (var i = 0; i < Tries && found.Count < Candidates; i++)
        {
            var stretch = new Vector2(brief.Room.X / brief.Room.Y, 1) * (0.96f + random.NextSingle() * 0.08f);
            var halfSize = Vector2.Min(brief.Room, stretch * reach / MathF.Sqrt(stretch.X));
            if (figure.Draw(brief with { Crowding = crowding }, halfSize, random) is not { } drawing) continue;

            var share = brief.Lesson is null ? drawing.Cars.Count() / (float)brief.BoardCars : 1;

            // Too few cars first make the figure grow, and only once it fills the lot make the cars smaller.
            if (reach >= brief.Room.X || crowding > 0) crowding = Math.Clamp(crowding + 2 * (1 - share), 0, 1);
            if (crowding == 0) reach /= MathF.Cbrt(share);
            if (drawing.Finish < PoorestFinish || Math.Abs(share - 1) > CountSlack) continue;
            if (Build(figure, drawing) is var (draft, miss)) found.Add((draft, drawing.Finish - miss * FreeWeight));
        }

        return found.OrderByDescending(entry => entry.Merit).FirstOrDefault().Draft;
    }

    (Draft Draft, float Miss)? Build(Figure figure, Drawing drawing)
    {
        var origin = brief.Area.Center - drawing.Bounds.Center * Slot.Cell;
        var level = new LevelData
        {
            ParkingSpaceInit = Lot.Spaces,
            GarageInfo = [.. drawing.Garages.Select(slot => new GarageInfo
            {
                garagePosition = slot.PlaceFrom(origin),
                direction = slot.Direction,
                cars = Waiting(brief.CarsPerGarage, slot.Direction),
            })],
            ConveyorBeltInfo = [.. brief.BeltLines.Select(belt => new ConveyorBeltInfo
            {
                conveyorBeltPosition = new Position(0, belt.Y + BeltLayout.LaneDrop),
                cars = Waiting(brief.CarsPerBelt, belt.Direction),
            })],
        };

        var aiming = new Aiming(drawing, origin, level);
        var aims = Enumerable.Range(1, Aims).Select(i => aiming.Aim(i / (float)Aims, random)).TakeWhile(aim => aim is not null);
        if (aims.MinBy(aim => Miss(aim!.Value)) is not { } reversed) return null;
        if (!drawing.IsAimed && aiming.FreeShare(reversed) is < FewestFree or > MostFree) return null;
        level.CarInfo = [.. drawing.Cars.Select((slot, car) => new CarInfo
        {
            carSize = slot.Size,
            carPosition = slot.PlaceFrom(origin),
            carDirection = (reversed.Has(car) ? slot.Reversed : slot).Direction,
        })];

        var traffic = new Traffic(level);
        var isSound = traffic.Cars.Length >= brief.FewestCars && LayoutRules.FindFault(traffic) is null;
        return isSound && isNew(level) ? (new Draft(brief, figure.Name, level, aiming.Groups), Miss(reversed)) : null;

        float Miss(CarSet aim) => Math.Abs(aiming.FreeShare(aim) - brief.FreeShare);

        List<CarInfo> Waiting(int count, int direction) =>
        [
            .. random.GetItems([Slot.Car, Slot.Car, Slot.Van, Slot.Van, Slot.Bus], count)
                .Select(size => new CarInfo { carSize = size, carDirection = direction }),
        ];
    }
}
