namespace Levels;

/// <summary>Four blades of cars in ranks, each at a right angle to the last, that close to a square.</summary>
sealed record Pinwheel(string Name, int FewestCars, int MostCars, Grid Grid) : Figure(Name, FewestCars, MostCars)
{
    /// <summary>The widest gap in the middle, in cells.</summary>
    const int WidestHub = 5;

    public override bool Suits(Brief brief) => base.Suits(brief) && brief.HiddenShare == 0;

    public override Drawing? Draw(Brief brief, Vector2 halfSize, Random random)
    {
        var ranks = random.GetItems([Slot.Car, Slot.Van, Slot.Bus], random.Next(2, 5))
            .Select(size => new Slot(Vector2.Zero, size, Headings.Up))
            .ToArray();
        var lanes = (int)MathF.Round(brief.BoardCars / 4f / ranks.Length);
        var hub = ranks.Sum(rank => rank.Length) - lanes * ranks[0].Width;
        if (lanes < 2 || Math.Abs(hub) > WidestHub) return null;

        var (groups, corner) = (new List<Slot[]>(), new Vector2(hub, -hub) / 2);
        foreach (var rank in ranks)
        {
            groups.AddRange(
                from lane in Enumerable.Range(0, lanes)
                let car = rank with { Centre = corner + new Vector2((lane + 0.5f) * rank.Width, rank.Length / 2f) }
                select Symmetry.QuarterTurn.Repeat(car.Turned((int)Grid))!);
            corner.Y += rank.Length;
        }

        return groups.All(group => group.All(car => car.Fits(brief.Room))) ? new Drawing(groups, []) : null;
    }
}
