namespace Levels;

/// <summary>The plan of the game: how each level is larger, richer and harder than the last.</summary>
static class Course
{
    public const int FirstHidden = 8, FirstGarage = 14, FirstBelt = 22;

    /// <summary>From here on a level has every colour and at least <see cref="LateCars"/> cars.</summary>
    public const int FirstLate = 121, LateCars = 45;

    /// <summary>After this level come second belts, third garages and more levels with hidden cars.</summary>
    const int FirstRich = 60;

    /// <summary>How much of the risk of losing is taken off a level that rests the player or teaches something.</summary>
    const double Breather = 0.33;

    /// <summary>How many cars a figure can hold beside no belt, one and two.</summary>
    static readonly int[] RoomBesideBelts = [58, 39, 25];

    static readonly (int Level, double Value)[] Cars = [(6, 15), (12, 20), (20, 26), (40, 34), (80, 44), (120, 51), (150, 56)];
    static readonly (int Level, double Value)[] Colors = [(1, 4), (2, 3), (5, 4), (9, 5), (18, 6), (40, 7), (70, 8)];
    static readonly (int Level, double Value)[] WinRates =
        [(5, 1), (12, 0.88), (20, 0.76), (50, 0.55), (90, 0.38), (120, 0.3), (150, 0.21)];

    static readonly (int Level, double Value)[] EasyWinRates = [(10, 1), (60, 0.95), (150, 0.91)];

    public static Brief For(LevelId id)
    {
        var level = id.Number;
        var isIntroduction = level is FirstHidden or FirstGarage or FirstBelt;
        var isGentle = isIntroduction || level % 5 == 1;
        var hasHidden = Recurs(FirstHidden, every: 3) || level > FirstRich && level % 7 == 0;
        var belts = !Recurs(FirstBelt, every: 5) ? 0 : level > FirstRich && level % 20 == 17 ? 2 : 1;
        var garages = !Recurs(FirstGarage, every: 4) ? 0
            : level == FirstGarage ? 1
            : level > FirstRich && level % 12 == 6 && belts == 0 ? 3 : 2;
        var (perGarage, perBelt) = (3 + level / 50, 5 + belts + level / 30);
        var cars = Along(Cars, level) * (isGentle ? 0.88 : 1) * (id.IsEasy ? 0.93 : 1);
        var fewest = level >= FirstLate ? LateCars : 0;
        var elsewhere = garages * perGarage + belts * perBelt;
        var onBoard = Math.Min(cars - elsewhere * 0.6, RoomBesideBelts[belts] - 2 * garages);

        // Most garages face up, so they keep the belt below them.
        var hasTopBelt = belts == 2 || belts == 1 && garages == 0 && level % 15 != 12;

        return new Brief(id)
        {
            Lesson = (id.IsEasy ? Lesson.Easy : Lesson.Regular).ElementAtOrDefault(level - 1),
            BoardCars = (int)Math.Max(fewest + 2 - elsewhere, onBoard),
            FewestCars = fewest,
            Colors = (int)Along(Colors, id.IsEasy && level > 5 ? 5 + (level - 5) * 2 / 3 : level),
            HiddenShare = hasHidden ? (0.15f + level / 1200f) * (id.IsEasy ? 0.7f : 1) : 0,
            Garages = garages,
            CarsPerGarage = perGarage,
            HasTopBelt = hasTopBelt,
            HasBottomBelt = belts > (hasTopBelt ? 1 : 0),
            CarsPerBelt = perBelt,
            FreeShare = id.IsEasy || isGentle ? 0.36f : 0.28f,
            WinRate = id.IsEasy ? Along(EasyWinRates, level) : isGentle ? Eased(Along(WinRates, level)) : Along(WinRates, level),
        };

        // A novelty has its first level to itself.
        bool Recurs(int first, int every) => level == first || level > first && !isIntroduction && (level - first) % every == 0;
    }

    static double Eased(double winRate) => double.Lerp(winRate, 1, Breather);

    static double Along((int Level, double Value)[] curve, int level)
    {
        var next = Array.FindIndex(curve, point => point.Level >= level);
        if (next <= 0) return curve[next == 0 ? 0 : ^1].Value;
        var (from, to) = (curve[next - 1], curve[next]);
        return double.Lerp(from.Value, to.Value, (level - from.Level) / (double)(to.Level - from.Level));
    }
}
