namespace Levels;

/// <summary>A motif that levels are drawn from, and the numbers of cars at which it reads well.</summary>
abstract record Figure(string Name, int FewestCars, int MostCars)
{
    public virtual bool Suits(Brief brief) => brief.BoardCars >= FewestCars && brief.BoardCars <= MostCars && brief.Garages == 0;

    /// <summary>One of its many variations, around the origin; nothing when this try came out badly.</summary>
    /// <param name="halfSize">How far it should reach, in cells.</param>
    public abstract Drawing? Draw(Brief brief, Vector2 halfSize, Random random);
}

/// <summary>A drawn figure. The cars of a group are images of each other, and look best when they are treated alike.</summary>
/// <param name="Finish">How cleanly it came out, up to 1.</param>
sealed record Drawing(List<Slot[]> Groups, Slot[] Garages, float Finish = 1)
{
    /// <summary>Its cars keep the directions they were drawn with.</summary>
    public bool IsAimed { get; init; }

    public IEnumerable<Slot> Cars => Groups.SelectMany(group => group);

    public Rect Bounds => Rect.Between(
        Cars.Concat(Garages).Select(slot => slot.Centre - slot.Extent).Aggregate(Vector2.Min),
        Cars.Concat(Garages).Select(slot => slot.Centre + slot.Extent).Aggregate(Vector2.Max));
}
