namespace Levels;

/// <summary>A level's measures: its size, and the share of games that each bot wins.</summary>
/// <param name="Figure">Unknown for a level made by hand.</param>
sealed record Survey(LevelId Id, LevelData Level, string? Figure, int Cars, double Sensible, double Careless)
{
    /// <summary>These are other games than the ones that the level was tuned on.</summary>
    const int Games = 500, Seed = 1;

    public static Survey Of(LevelId id, Traffic traffic, string? figure) => new(
        id, traffic.Level, figure, traffic.Cars.Length,
        Bot.Sensible.WinRate(traffic, Games, Seed),
        Bot.Careless.WinRate(traffic, Games, Seed));
}
