namespace Levels;

/// <summary>
/// Decides which way each car of a drawing faces, by clearing the lot in thought: a car is given a direction in which only
/// cars that have already gone stood in its way. So no cars can ever block each other in a circle.
/// </summary>
sealed class Aiming
{
    readonly List<int[]> groups = [];

    /// <summary>For each car, as drawn and reversed: those in its way, or nothing where it may not face that way.</summary>
    readonly CarSet?[][] ways;

    /// <param name="fixtures">A level with the garages and belts, and no cars on the board yet.</param>
    public Aiming(Drawing drawing, Vector2 origin, LevelData fixtures)
    {
        var (slots, traffic) = (drawing.Cars.ToArray(), new Traffic(fixtures));
        var pieces = Array.ConvertAll(slots, slot => slot.ToPiece(origin));
        ways = [.. slots.Select((slot, car) => new[] { Way(car, slot), drawing.IsAimed ? null : Way(car, slot.Reversed) })];
        foreach (var group in drawing.Groups) groups.Add([.. Enumerable.Range(groups.Sum(known => known.Length), group.Length)]);

        CarSet? Way(int car, Slot slot)
        {
            var piece = slot.ToPiece(origin);
            var others = Enumerable.Range(0, pieces.Length).Where(other => other != car).ToArray();
            var obstacles = others.Select(other => pieces[other])
                .Concat(traffic.Pieces.Where(released => !released.Overlaps(piece)));
            if (LayoutRules.LaneFault(piece, obstacles, traffic) is not null) return null;
            return CarSet.Of(others.Where(other => piece.Strikes(pieces[other])));
        }
    }

    /// <summary>The numbers of the cars in each group of the drawing.</summary>
    public IReadOnlyList<int[]> Groups => groups;

    /// <summary>The share of cars with a way out at the start, when these are reversed.</summary>
    public float FreeShare(CarSet reversed) =>
        ways.Index().Count(car => ways[car.Index][reversed.Has(car.Index) ? 1 : 0]!.Value.IsEmpty) / (float)ways.Length;

    /// <summary>The cars to reverse; nothing when the lot cannot be cleared.</summary>
    /// <param name="tangle">The chance, at each step, of preferring cars that point at others.</param>
    public CarSet? Aim(float tangle, Random random)
    {
        var (left, reversed) = (groups.Select(CarSet.Of).ToList(), default(CarSet));
        var standing = CarSet.Of(Enumerable.Range(0, ways.Length));
        while (left.Count > 0)
        {
            var options = left.SelectMany(group => new[] { (Cars: group, Way: 0), (Cars: group, Way: 1) })
                .Where(option => CanLeave(option.Cars, option.Way, standing))
                .ToArray();
            if (options.Length == 0)
            {
                // Where images cannot all face alike, as beside a belt, the symmetry gives way.
                if (left.Find(group => group.Count > 1 && group.Any(HasWayOut)) is not { IsEmpty: false } split) return null;
                left.Remove(split);
                left.AddRange(split.Select(CarSet.Of));
                continue;
            }

            random.Shuffle(options);
            var wantsBlocked = random.NextSingle() < tangle;
            var (cars, way) = options.MaxBy(option => wantsBlocked && !ways[option.Cars.First()][option.Way]!.Value.IsEmpty);
            left.Remove(cars);
            standing -= cars;
            if (way == 1) reversed |= cars;
        }

        return reversed;

        bool HasWayOut(int car) => ways[car].Any(way => way is { } blockers && (blockers & standing).IsEmpty);
    }

    bool CanLeave(CarSet cars, int way, CarSet standing)
    {
        while (!cars.IsEmpty)
        {
            var gone = CarSet.Of(cars.Where(car => ways[car][way] is { } blockers && (blockers & standing).IsEmpty));
            if (gone.IsEmpty) return false;
            (cars, standing) = (cars - gone, standing - gone);
        }

        return true;
    }
}
