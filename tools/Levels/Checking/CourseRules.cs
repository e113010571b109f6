/*
 * Judges surveyed levels against limits on how often the bots win, and against each other. Faults
 * yields a message for each breach: first those of single levels, then repeated layouts, repeated
 * figures and the average of the late levels. Fingerprint and PunishesCarelessness are also open
 * to other code.
 */
namespace Levels;

/// <summary>What the levels have to be together: varied, and harder as they go.</summary>
static class CourseRules
{
    const int SureLevels = 5, FirstDemanding = 20;
    const double MostCarelessWins = 0.1, FewestEasyWins = 0.8, FewestLateWins = 0.15, MostLateWins = 0.35;

    /// <summary>The hardest that the last levels may be on average, and so the hardest that any one level may be.</summary>
    const double FewestWins = FewestLateWins;

    public static bool PunishesCarelessness(LevelId id) => !id.IsEasy && id.Number >= FirstDemanding;

    /// <summary>The same for two levels whose cars stand in the same pattern, whatever their colours and directions.</summary>
    public static string Fingerprint(LevelData level)
    {
        // Measuring from the lowest corner makes the fingerprint ignore where the whole pattern
        // stands. DefaultIfEmpty keeps Aggregate from throwing on a level without such cars.
        var corner = level.CarInfo.Select(car => car.carPosition.Point).DefaultIfEmpty().Aggregate(Vector2.Min);
        // Offsets are rounded to half cells, so 1.5 cells becomes 3 and tiny shifts do not matter.
        // Sorting removes the effect of the order in the file.
        return string.Concat(level.CarInfo
            .Select(car => $"{Vector2.Round((car.carPosition.Point - corner) / Slot.Cell * 2)}{car.carSize}")
            .Order());
    }

    /// <summary>
    /// The surveys must come in course order, since the figure check compares only neighbours in
    /// the array.
    /// </summary>
    public static IEnumerable<string> Faults(Survey[] surveys)
    {
        foreach (var survey in surveys)
        {
            if (Fault(survey) is { } fault) yield return $"{survey.Id}: {fault}";
        }

        foreach (var twins in surveys.GroupBy(survey => Fingerprint(survey.Level)).Where(group => group.Count() > 1))
            yield return $"{twins.Last().Id}: it has the layout of {twins.First().Id}";

        foreach (var (before, survey) in surveys.Zip(surveys.Skip(1)))
        {
            // Changing just the number means the rest of the id must match too, and a gap in the
            // numbers breaks the pair.
            var follows = survey.Id == before.Id with { Number = before.Id.Number + 1 };
            if (follows && survey.Figure is not null && survey.Figure == before.Figure)
                yield return $"{survey.Id}: it has the figure of the level before";
        }

        var late = Array.FindAll(surveys, survey => survey.Id is { IsEasy: false, Number: >= Course.FirstLate });
        // True only when at least Last - FirstLate + 1 late levels are present, so a partial run
        // is not judged by its average.
        var hasAllLate = late.Length > LevelId.Last - Course.FirstLate;
        if (hasAllLate && late.Average(survey => survey.Sensible) is < FewestLateWins or > MostLateWins)
            yield return $"The sensible bot should win {FewestLateWins:P0} to {MostLateWins:P0} in the last levels";
    }

    /// <summary>
    /// The first matching arm wins, so a level gets one message at most. Level 3 fails at any rate
    /// below 1, an easy level at 0.75, and a later one that is not easy only below 0.15.
    /// </summary>
    static string? Fault(Survey survey) => survey switch
    {
        { Id.Number: <= SureLevels, Sensible: < 1 } or { Id.IsEasy: true, Sensible: < FewestEasyWins } =>
            $"too hard for its place: the sensible bot wins {survey.Sensible:P1}",
        { Sensible: < FewestWins } => $"too hard for any place: the sensible bot wins {survey.Sensible:P1}",
        { Careless: >= MostCarelessWins } when PunishesCarelessness(survey.Id) =>
            $"too easy for its place: the careless bot wins {survey.Careless:P0}",
        { Id.Number: >= Course.FirstLate }
            when survey.Cars < Course.LateCars || survey.Level.GuestColor.Distinct().Count() < CarShape.ColorCount =>
            $"a late level needs {Course.LateCars} cars and every colour",
        _ => null,
    };
}
