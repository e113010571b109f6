namespace Levels;

/// <summary>Tries colours and queues on a draft until the bots win it as often as its brief asks.</summary>
static class Tuner
{
    const int Tries = 400, QuickGames = 30, Games = 400;
    const double Tolerance = 0.03, QuickTolerance = 0.12;

    /// <summary>Kept well under what the check allows, since that plays other games.</summary>
    const double MostCarelessWins = 0.04;

    /// <summary>How far the pressure follows a miss.</summary>
    const double Gain = 0.15;

    /// <summary>Completes the draft's level and answers its winning order.</summary>
    public static int[] Finish(Draft draft)
    {
        var (brief, traffic, random) = (draft.Brief, new Traffic(draft.Level), new Random(draft.Brief.Id.Seed));
        var pressure = brief.Lesson is null ? 1.15 - brief.WinRate : (brief.Id.Number - 1) * 0.05;
        var best = (Miss: double.PositiveInfinity, Seed: 0, Pressure: pressure);
        for (var i = 0; i < Tries && best.Miss > (brief.WinRate < 1 ? Tolerance : 0); i++)
        {
            var seed = random.Next();
            Dress(seed, pressure);
            var surplus = Bot.Sensible.WinRate(traffic, QuickGames, seed) - brief.WinRate;
            if (Math.Abs(surplus) < Math.Max(QuickTolerance, best.Miss) && Miss(seed) is var miss && miss < best.Miss)
                best = (miss, seed, pressure);
            pressure = Math.Clamp(pressure + surplus * Gain, 0, 1);
        }

        return Dress(best.Seed, best.Pressure);

        int[] Dress(int seed, double strain)
        {
            var dice = new Random(seed);
            Painter.Paint(draft, traffic, isMotley: strain >= 1, dice);
            return new QueueWriter(traffic, strain, dice).Write();
        }

        double Miss(int seed)
        {
            var careless = CourseRules.PunishesCarelessness(brief.Id) ? Bot.Careless.WinRate(traffic, Games, seed) : 0;
            var colors = traffic.Cars.DistinctBy(car => car.carColor).Count();
            return Math.Abs(Bot.Sensible.WinRate(traffic, Games, seed + 1) - brief.WinRate)
                   + (careless > MostCarelessWins ? 1 : 0)
                   + (brief.HiddenShare > 0 && Board.Start(traffic).Hidden.IsEmpty ? 1 : 0)
                   + (Math.Min(brief.Colors, traffic.Cars.Length) - colors);
        }
    }
}
