/*
 * Looks each named stat up in one dictionary, passes the change on to its Stats object and logs
 * the outcome. AddStat has to come first: on an unknown name the other calls return without a log
 * line.
 */
using static System.FormattableString;

namespace Varnel;

/// <summary>Stats by name. A name that was never added is ignored, and its value is 0.</summary>
public sealed class StatCalculator
{
    readonly Dictionary<string, Stats> stats = [];

    /// <summary>
    /// Adding a name again keeps the first base value and its modifiers, and logs nothing.
    /// </summary>
    public void AddStat(string name, float baseValue)
    {
        if (stats.TryAdd(name, new Stats(name, baseValue)))
            Logg.Log(Invariant($"Stat {name} added with base value: {baseValue}"));
    }

    public void AddModifier(string statName, StatsModifier modifier)
    {
        if (!stats.TryGetValue(statName, out var stat)) return;
        stat.AddModifier(modifier);
        Logg.Log(Describe(modifier, "applied to", stat));
    }

    public void RemoveModifier(string statName, StatsModifier modifier)
    {
        // StatsModifier defines no equality, so only the very instance that was added is found.
        if (!stats.TryGetValue(statName, out var stat)) return;
        stat.RemoveModifier(modifier);
        Logg.Log(Describe(modifier, "removed from", stat));
    }

    public float GetFinalStatValue(string statName) => stats.GetValueOrDefault(statName)?.GetFinalValue() ?? 0;

    public void UpdateStatValue(string statName, float value)
    {
        if (!stats.TryGetValue(statName, out var stat)) return;
        stat.UpdateBaseValue(value);
        Logg.Log(Invariant($"Stat {statName} updated to value: {value}"));
    }

    /// <summary>
    /// Recalculates the stat, so call it after the change: base 10 with flat 5 and percent 0.1
    /// reads 16.5.
    /// </summary>
    static string Describe(StatsModifier modifier, string change, Stats stat) => Invariant(
        $"{modifier.modifierType} modifier of {modifier.Value} {change} {stat.Name}. New value: {stat.GetFinalValue()}");
}
