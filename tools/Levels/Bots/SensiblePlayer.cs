namespace Levels;

/// <summary>
/// Plays as a thoughtful person does: digs out a car for the front guest, by the way that leaves the least dead weight in
/// the row. It sees the standing guests, the cars that show their colour and the garages' labels, and nothing more.
/// </summary>
/// <remarks>Each has habits of its own, or levels would be tuned to the quirks of a single player.</remarks>
sealed class SensiblePlayer(Random random)
{
    /// <summary>What a parked car costs when no guest in sight wants it.</summary>
    const float Unwanted = 3;

    const float PerEmptySeat = 0.1f, PerGuestAhead = 0.1f;

    /// <summary>Uncovering a hidden car in the hope that it fits comes after every sure way.</summary>
    const float Gamble = 20;

    /// <summary>Nobody counts more cars than this behind another.</summary>
    const int MostOpened = 4;

    /// <summary>How much it minds a car that the guests in sight will not fill.</summary>
    readonly float halfFilled = float.Lerp(0.2f, 1, random.NextSingle());

    /// <summary>How much it likes to take a car that holds up another.</summary>
    readonly float perCarOpened = float.Lerp(0, 0.4f, random.NextSingle());

    /// <summary>Ways that differ by less than this look alike to it.</summary>
    readonly float doubt = float.Lerp(0.5f, 1.5f, random.NextSingle());

    public int Choose(Attempt attempt)
    {
        var (board, wanted) = (attempt.Board, attempt.Queue[0]);
        var (best, lowest) = (attempt.Moves, float.PositiveInfinity);
        foreach (var car in board.Standing)
        {
            if (board.Hidden.Has(car)) Weigh(car, board.Traffic.Blockers[car], Gamble);
            else if (ColorOf(car) == wanted) Weigh(car, board.Traffic.Blockers[car], Cost(attempt, car));
        }

        foreach (var (_, cars, blockers) in board.Traffic.Garages)
        {
            if ((cars & board.Garaged).IsEmpty || (blockers & board.Standing).IsEmpty) continue;
            var next = (cars & board.Garaged).First();
            if (ColorOf(next) == wanted) Weigh(next, blockers, halfFilled);
        }

        return (best & attempt.Moves).MinBy(car => Cost(attempt, car));

        int ColorOf(int car) => board.Traffic.Cars[car].carColor;

        void Weigh(int goal, CarSet blockers, float cost)
        {
            // Nobody boards before the front guest, so the whole way has to fit into the row.
            var way = board.WithBlockers(blockers & board.Standing);
            if (way.Count >= attempt.FreeSpaces) return;
            foreach (var car in way) cost += 1 + Cost(attempt, car);
            cost -= Math.Min(MostOpened, (board.Traffic.HeldUp[goal] & board.Standing).Count) * perCarOpened;
            cost += random.NextSingle() * doubt;
            if (cost < lowest) (best, lowest) = (way | CarSet.Of(goal), cost);
        }
    }

    /// <summary>How long a car is likely to take up a space.</summary>
    float Cost(Attempt attempt, int number)
    {
        if (attempt.Board.Hidden.Has(number)) return Unwanted;
        var car = attempt.Board.Traffic.Cars[number];
        var riders = attempt.Queue.Count(car.carColor);
        foreach (var (color, seats) in attempt.Parked) riders -= color == car.carColor ? seats : 0;

        var emptySeats = Lot.Seats(car) - Math.Max(0, riders);
        if (riders <= 0) return Unwanted + emptySeats * PerEmptySeat;
        var wait = attempt.Queue.IndexOf(car.carColor) * PerGuestAhead;
        return emptySeats > 0 ? wait + halfFilled + emptySeats * PerEmptySeat : wait;
    }
}
