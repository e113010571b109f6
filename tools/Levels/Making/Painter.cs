namespace Levels;

/// <summary>Colours and hides a draft's cars so that the colours repeat the figure's symmetry.</summary>
static class Painter
{
    /// <summary>Record colours, the ones that differ most plainly first: red, blue, yellow, green, pink, and so on.</summary>
    static readonly int[] Palette = [1, 6, 3, 4, 8, 2, 5, 7];

    /// <summary>The choice of colours widens by one in this many levels.</summary>
    const int LevelsPerColor = 6;

    /// <param name="isMotley">Gives up some symmetry for a harder level.</param>
    public static void Paint(Draft draft, Traffic traffic, bool isMotley, Random random)
    {
        var colors = Palette.Take(draft.Brief.Colors + draft.Brief.Id.Number / LevelsPerColor).ToArray();
        random.Shuffle(colors);
        colors = colors[..draft.Brief.Colors];
        foreach (var car in traffic.Cars) (car.carColor, car.isMysteryCar) = (0, false);

        var sets = Sets(draft, isMotley ? traffic.OnBoard.Count / 3 : colors.Length);
        random.Shuffle(sets);
        var offBoard = Enumerable.Range(traffic.OnBoard.Count, traffic.Cars.Length - traffic.OnBoard.Count);
        foreach (var set in sets.Concat(offBoard.Select(car => new[] { car })))
        {
            var color = colors.MinBy(color => Crowd(traffic, set, color) + random.NextSingle());
            foreach (var car in set) traffic.Cars[car].carColor = color;
        }

        Hide(draft, traffic, sets, random);
    }

    static void Hide(Draft draft, Traffic traffic, int[][] sets, Random random)
    {
        random.Shuffle(sets);
        var toHide = draft.Brief.HiddenShare * traffic.OnBoard.Count;
        foreach (var set in sets.Where(set => set.All(car => LayoutRules.CanHide(traffic, car))).TakeWhile(_ => toHide > 0.5f))
        {
            if (set.Length > 2 * toHide && set.Length > 4) continue;
            foreach (var car in set) traffic.Cars[car].isMysteryCar = true;
            toHide -= set.Length;
        }
    }

    /// <summary>The cars that share a colour: whole groups, halved for as long as there are too few to go round.</summary>
    static int[][] Sets(Draft draft, int fewest)
    {
        var sets = draft.Groups.ToList();
        while (sets.Count < fewest && sets.MaxBy(set => set.Length) is { Length: > 1 } largest)
        {
            sets.Remove(largest);
            var outward = largest.OrderBy(car => Math.Abs(draft.Level.CarInfo[car].carPosition.x));
            sets.AddRange(outward.Chunk((largest.Length + 1) / 2));
        }

        return [.. sets];
    }

    /// <summary>How much of a colour there is already; beside the cars in question it counts more.</summary>
    static float Crowd(Traffic traffic, int[] set, int color) => traffic.Cars.Index()
        .Where(other => other.Item.carColor == color)
        .Sum(other => set.Any(car => AreNeighbours(traffic, car, other.Index)) ? 2.5f : 1);

    static bool AreNeighbours(Traffic traffic, int a, int b) => traffic.OnBoard.Has(a) && traffic.OnBoard.Has(b)
        ? Vector2.Distance(traffic.Pieces[a].Place, traffic.Pieces[b].Place) < 1.9f
        : Math.Abs(a - b) == 1;
}
