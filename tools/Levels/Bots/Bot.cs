namespace Levels;

/// <summary>A kind of player of the model.</summary>
/// <param name="newPlayer">Makes the player of one game, who picks one of an attempt's moves.</param>
sealed class Bot(Func<Random, Func<Attempt, int>> newPlayer)
{
    public static readonly Bot Careless = new(random => attempt => attempt.Moves.Pick(random));
    public static readonly Bot Sensible = new(random => new SensiblePlayer(random).Choose);

    /// <summary>The share of some games that it wins.</summary>
    public double WinRate(Traffic traffic, int games, int seed)
    {
        var random = new Random(seed);
        return Enumerable.Range(0, games).Count(_ => Wins(traffic, newPlayer(random))) / (double)games;
    }

    static bool Wins(Traffic traffic, Func<Attempt, int> choose)
    {
        var attempt = new Attempt(traffic);
        while (!attempt.Moves.IsEmpty) attempt.Send(choose(attempt));
        return attempt.IsWon;
    }
}
