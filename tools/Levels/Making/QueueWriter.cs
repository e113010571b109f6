namespace Levels;

/// <summary>Picks an order in which the cars can leave, and writes the queue of guests that this order serves.</summary>
/// <param name="pressure">
/// From 0, where each car's guests come together and in the order of the cars, to 1, where cars wait half filled in a full row.
/// </param>
sealed class QueueWriter(Traffic traffic, double pressure, Random random)
{
    const int ShortestRun = 2;

    /// <summary>How often, under full pressure, a car's guests come in more than one run.</summary>
    const double SplitRuns = 0.6;

    /// <summary>Fills the level's queue and answers the order that wins it.</summary>
    public int[] Write()
    {
        var order = Order().ToArray();
        var (coming, row) = (new Queue<int>(order), new List<(int Color, int Seats)>());
        var guests = traffic.Level.GuestColor = [];
        while (coming.Count + row.Count > 0)
        {
            var depth = 1 + Enumerable.Range(1, Lot.Spaces - 1).Count(_ => Chance(pressure));
            while (row.Count < depth && coming.TryDequeue(out var car))
                row.Add((traffic.Cars[car].carColor, Lot.Seats(traffic.Cars[car])));

            var fresh = row.Where(car => car.Color != guests.LastOrDefault()).DefaultIfEmpty(row[0]);
            var color = (Chance(pressure) ? fresh.Last() : fresh.First()).Color;
            var space = row.FindIndex(car => car.Color == color);
            var seats = row[space].Seats;
            var isSplit = seats >= 2 * ShortestRun && Chance(pressure * SplitRuns);
            var run = isSplit ? random.Next(ShortestRun, seats - ShortestRun + 1) : seats;
            guests.AddRange(Enumerable.Repeat(color, run));
            if (run == seats) row.RemoveAt(space);
            else row[space] = (color, seats - run);
        }

        return order;
    }

    /// <summary>Under pressure the order digs on where it has just made room; otherwise it takes any free car.</summary>
    IEnumerable<int> Order()
    {
        var (board, freed, lastColor) = (Board.Start(traffic), default(CarSet), 0);
        while (board.Free is { IsEmpty: false } free)
        {
            var choice = !freed.IsEmpty && Chance(pressure) ? freed : free;
            var others = CarSet.Of(choice.Where(car => traffic.Cars[car].carColor != lastColor));
            var next = (others.IsEmpty ? choice : others).Pick(random);
            yield return next;
            board = board.Without(next);
            (freed, lastColor) = (board.Free - free, traffic.Cars[next].carColor);
        }
    }

    bool Chance(double probability) => random.NextDouble() < probability;
}
