namespace Levels;

/// <summary>Lays out the whole course. The result depends on the seeds alone, not on the number of threads.</summary>
static class Workshop
{
    /// <summary>How often a level goes through all its figures before giving up.</summary>
    const int Rounds = 5;

    public static Draft[] LayOut(Crew crew)
    {
        Brief[] briefs = [.. LevelId.All.Select(Course.For)];
        var (rota, layouts) = (new Rota(), new HashSet<string>());
        foreach (var brief in briefs) rota.Cast(brief.Id, rota.Choices(brief).First().Name);
        var drafts = crew.Map("Laying out", briefs, Compose);

        // Side by side, two levels may have come to the same figure or layout. Those are redone in turn.
        foreach (var draft in drafts) rota.Cast(draft.Brief.Id, draft.Figure);
        return [.. drafts.Select(draft => Keep(Clashes(draft) ? Compose(draft.Brief) : draft))];

        bool Clashes(Draft draft) => !IsNew(draft.Level) || !rota.Allows(draft.Brief.Id, draft.Figure);

        bool IsNew(LevelData level) => !layouts.Contains(CourseRules.Fingerprint(level));

        Draft Compose(Brief brief) =>
            Enumerable.Repeat(rota.Choices(brief), Rounds)
                .SelectMany(figures => figures)
                .Select(new Composer(brief, IsNew).Compose)
                .FirstOrDefault(draft => draft is not null)
            ?? throw new InvalidOperationException($"No figure fits {brief.Id}.");

        Draft Keep(Draft draft)
        {
            rota.Cast(draft.Brief.Id, draft.Figure);
            layouts.Add(CourseRules.Fingerprint(draft.Level));
            return draft;
        }
    }
}
