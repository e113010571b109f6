namespace Varnel;

/// <summary>Counts cooldowns down in game time, and frees each ability when its own is over.</summary>
public sealed class CooldownAbility : Component
{
    readonly Dictionary<Ability, float> cooldownTimers = [];

    /// <summary>A count that is under way is not restarted.</summary>
    public void StartCooldown(Ability ability)
    {
        if (!cooldownTimers.ContainsKey(ability)) StartRoutine(CountDown(ability));
    }

    IEnumerator<Wait> CountDown(Ability ability)
    {
        try
        {
            for (cooldownTimers[ability] = ability.cooldownTime; cooldownTimers[ability] > 0;)
            {
                cooldownTimers[ability] -= Time.Delta;
                yield return Wait.NextFrame;
            }

            ability.isOnCooldown = false;
        }
        finally
        {
            // An entry left behind by a count that was cut short would refuse every later one.
            cooldownTimers.Remove(ability);
        }
    }
}
