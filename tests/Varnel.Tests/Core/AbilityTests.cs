/*
 * Checks abilities, their cooldowns and the calculation of stats. Every test starts with the same
 * two Dash abilities in Main.Ability, one on cooldown and one ready, and time passes only through
 * App. Events are collected with Note and compared as one text through Noted.
 */
namespace Varnel.Tests;

public sealed class AbilityTests : ModuleTest
{
    readonly Dash tired = new() { isOnCooldown = true, cooldownTime = 1 }, fresh = new();

    /// <summary>
    /// The order matters: index 0 is the ability on cooldown and index 1 the ready one.
    /// </summary>
    public AbilityTests() => Main.Ability.abilities = [tired, fresh];

    [Fact]
    public void Only_an_ability_off_cooldown_is_activated_and_it_updates_until_deactivated()
    {
        // Indexes -1 and 2 lie outside the list of two, and 0 is on cooldown, so none of them may
        // activate anything.
        foreach (var index in new[] { -1, 0, 2 }) Main.Ability.ActivateAbility(index);
        Assert.False(tired.IsActive || fresh.IsActive);

        // Both entries are of type Dash, and the search must pass over the tired one to reach the
        // fresh one.
        Main.Ability.ActivateAbility<Dash>();
        App.Step(frames: 3);
        Main.Ability.DeactivateAbility<Dash>();
        App.Step();
        Assert.Equal((0, 3), (tired.Updates, fresh.Updates));
    }

    [Fact]
    public void The_manager_announces_a_cooldown_and_only_the_counter_ends_it()
    {
        tired.OnAbilityCooldownStarted += () => Note("start");
        tired.OnAbilityCooldownEnded += () => Note($"end at {Math.Round(Time.Now, 2)}");
        Main.Ability.StartCooldown(tired);
        App.RunFor(seconds: 2);
        // The manager raises both events but leaves isOnCooldown set. The counter below does the
        // opposite: it clears the flag and raises neither event.
        Assert.Equal(("start, end at 1", true), (Noted(), tired.isOnCooldown));

        var counter = Spawn(new CooldownAbility());
        counter.StartCooldown(tired);
        App.RunFor(seconds: 0.9);
        // The second start must not begin the count anew: 0.9 + 0.2 = 1.1 s passes the first end
        // at 1 s, while a new count would last until 1.9 s.
        counter.StartCooldown(tired);
        Assert.True(tired.isOnCooldown);
        App.RunFor(seconds: 0.2);
        Assert.Equal(("", false), (Noted(), tired.isOnCooldown));
    }

    [Fact]
    public void A_count_that_was_cut_short_can_be_started_again()
    {
        var counter = Spawn(new CooldownAbility());
        counter.StartCooldown(tired);
        // Switching the object off cuts the count short. If the counter still took it for running,
        // the next start would be ignored and the flag would stay set.
        counter.SceneObject.SetActive(false);
        counter.SceneObject.SetActive(true);
        counter.StartCooldown(tired);
        App.RunFor(seconds: 1.1);
        Assert.False(tired.isOnCooldown);
    }

    [Fact]
    public void Flat_modifiers_are_added_before_the_summed_percentages_apply()
    {
        var (stats, flat) = (new StatCalculator(), new StatsModifier(ModifierType.Flat, 5));
        stats.AddStat("Attack", 10);
        // A name that exists keeps its first value, so the 99 is dropped. The result is (10 + 5) ×
        // (1 + 0.25 + 0.75) = 30, and 10 × 2 = 20 once the flat modifier is gone.
        stats.AddStat("Attack", 99);
        stats.AddModifier("Attack", new StatsModifier(ModifierType.Percent, 0.25f));
        stats.AddModifier("Attack", flat);
        stats.AddModifier("Attack", new StatsModifier(ModifierType.Percent, 0.75f));
        Assert.Equal((30, 0), (stats.GetFinalStatValue("Attack"), stats.GetFinalStatValue("Luck")));

        stats.RemoveModifier("Attack", flat);
        AssertLogged("Flat modifier of 5 removed from Attack. New value: 20");
    }

    sealed class Dash : Ability
    {
        public int Updates;

        public override void UpdateAbility(SceneObject user) => Updates++;
    }
}
