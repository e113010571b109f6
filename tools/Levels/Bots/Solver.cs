namespace Levels;

/// <summary>Searches the model for a winning order, for levels that were made or changed by hand.</summary>
sealed class Solver
{
    const int Patience = 300_000;

    readonly HashSet<(CarSet Standing, CarSet Garaged, int Boarded, string Row)> seen = [];
    readonly Stack<int> order = new();
    readonly SensiblePlayer guide = new(new Random(0));

    /// <summary>The search ended before every order was tried.</summary>
    public bool GaveUp => seen.Count >= Patience;

    public int[]? Solve(Traffic traffic) => Search(new Attempt(traffic)) ? [.. order.Reverse()] : null;

    bool Search(Attempt attempt)
    {
        if (attempt.Moves.IsEmpty) return attempt.IsWon;
        var row = string.Concat(attempt.Parked.ToArray().OrderBy(car => car.Color));
        if (GaveUp || !seen.Add((attempt.Board.Standing, attempt.Board.Garaged, attempt.Boarded, row))) return false;

        var likeliest = guide.Choose(attempt);
        foreach (var car in (attempt.Moves - CarSet.Of(likeliest)).Prepend(likeliest))
        {
            var next = attempt.Copy();
            next.Send(car);
            order.Push(car);
            if (Search(next)) return true;
            order.Pop();
        }

        return false;
    }
}
