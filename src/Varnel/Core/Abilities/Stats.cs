namespace Varnel;

public enum ModifierType { Flat, Percent }

/// <summary>An addition to a stat. A percentage is a fraction: 0.1 adds a tenth.</summary>
public sealed class StatsModifier(ModifierType modifierType, float value)
{
    public ModifierType modifierType { get; } = modifierType;
    public float Value { get; } = value;
}

/// <summary>A named value and its modifiers: the flat ones are added first, then the sum of the percentages applies.</summary>
public sealed class Stats(string name, float baseValue)
{
    readonly List<StatsModifier> modifiers = [];

    public string Name { get; } = name;
    public float BaseValue { get; private set; } = baseValue;

    /// <summary>What <see cref="GetFinalValue"/> last answered.</summary>
    public float FinalValue { get; private set; }

    public void AddModifier(StatsModifier modifier) => modifiers.Add(modifier);

    public void RemoveModifier(StatsModifier modifier) => modifiers.Remove(modifier);

    public void UpdateBaseValue(float value) => BaseValue = value;

    public float GetFinalValue() => FinalValue = (BaseValue + Sum(ModifierType.Flat)) * (1 + Sum(ModifierType.Percent));

    float Sum(ModifierType type) => modifiers.Where(modifier => modifier.modifierType == type).Sum(modifier => modifier.Value);
}
