namespace Levels;

/// <summary>Gives the figures their turns: the one that has rested longest comes first.</summary>
sealed class Rota
{
    /// <summary>A figure never comes again within this many levels.</summary>
    const int Rest = 5;

    /// <summary>Figures that have rested this long are all equally welcome.</summary>
    const int LongRest = 24;

    readonly Dictionary<LevelId, string> casting = [];

    /// <summary>The figures that a level could take, the best first.</summary>
    public IEnumerable<Figure> Choices(Brief brief)
    {
        if (brief.Lesson is { } lesson) return [lesson];
        Figure[] figures = [.. Catalogue.All.Where(figure => figure.Suits(brief) && Allows(brief.Id, figure.Name))];
        new Random(brief.Id.Seed).Shuffle(figures);
        return figures.OrderByDescending(figure => Math.Min(LongRest, Distance(brief.Id, figure.Name)));
    }

    public bool Allows(LevelId id, string figure) => Distance(id, figure) > Rest;

    public void Cast(LevelId id, string figure) => casting[id] = figure;

    int Distance(LevelId id, string figure) => casting
        .Where(cast => cast.Value == figure && cast.Key.IsEasy == id.IsEasy && cast.Key != id)
        .Select(cast => Math.Abs(cast.Key.Number - id.Number))
        .DefaultIfEmpty(LevelId.Last)
        .Min();
}
