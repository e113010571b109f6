/*
 * Keeps one stat in a calculator that the character owns and changes it by key. On waking, the
 * stat is added with DefenseBase and then set to the saved number, or to DefenseBase again when
 * none is saved. The 2 key adds a percent modifier and saves the final value, not the base, so the
 * next wake starts from the raised number. The 8 key sets the value in the calculator only and
 * leaves the preference as it is.
 */
namespace Varnel.Samples;

/// <summary>A character whose defence is a stat: modifiers raise it, and the result is the next launch's base.</summary>
public sealed class CharacterExample : Component
{
    public const string Defense = "Defense";

    const string SaveKey = "DefenseSave";
    const float Boost = 0.255f;

    readonly StatCalculator statCalculator = new();

    public float DefenseBase = 10;

    public float GetStat(string statName) => statCalculator.GetFinalStatValue(statName);

    public void ApplyModifier(string statName, StatsModifier modifier)
    {
        statCalculator.AddModifier(statName, modifier);
        Report(modifier, "applied to", statName);
    }

    public void RemoveModifier(string statName, StatsModifier modifier)
    {
        statCalculator.RemoveModifier(statName, modifier);
        Report(modifier, "removed from", statName);
    }

    protected override void OnWake()
    {
        statCalculator.AddStat(Defense, DefenseBase);
        statCalculator.UpdateStatValue(Defense, Prefs.GetFloat(SaveKey, DefenseBase));
    }

    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(Key.Digit2))
        {
            ApplyModifier(Defense, new StatsModifier(ModifierType.Percent, Boost));
            Prefs.SetFloat(SaveKey, GetStat(Defense));
            Log.Info($"DefenseSave.{Prefs.GetFloat(SaveKey)}");
        }

        if (Input.KeyWentDown(Key.Digit8))
        {
            statCalculator.UpdateStatValue(Defense, DefenseBase);
            Log.Info("All stats reset to base values.");
        }
    }

    /// <summary>
    /// Reads the stat through GetStat at the time of the call, so callers change the calculator
    /// first and the log shows the new value.
    /// </summary>
    void Report(StatsModifier modifier, string change, string statName) =>
        Log.Info($"{modifier.modifierType} modifier of {modifier.Value} {change} {statName}. New value: {GetStat(statName)}");
}
