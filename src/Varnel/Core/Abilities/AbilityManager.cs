namespace Varnel;

/// <summary>Switches abilities on and off and updates the active ones, with its own scene object as their user.</summary>
public sealed class AbilityManager : GameFrameworkComponent
{
    readonly List<Ability> walk = [];

    public List<Ability> abilities = [];

    public void AddAbility(Ability ability)
    {
        if (!abilities.Contains(ability)) abilities.Add(ability);
    }

    public void RemoveAbility(Ability ability) => abilities.Remove(ability);

    public void ActivateAbility(int index)
    {
        if (abilities.ElementAtOrDefault(index) is { isOnCooldown: false } ability) ability.Activate(SceneObject);
    }

    /// <summary>Activates the first <typeparamref name="T"/> that is not on cooldown.</summary>
    public void ActivateAbility<T>() where T : Ability =>
        abilities.Find(static ability => ability is T { isOnCooldown: false })?.Activate(SceneObject);

    /// <inheritdoc cref="ActivateAbility{T}"/>
    public void ActiveAbility<T>() where T : Ability => ActivateAbility<T>();

    public void DeactivateAbility(int index) => DeactivateAbility(abilities.ElementAtOrDefault(index));

    public void DeactivateAbility(Ability? ability)
    {
        if (ability is { IsActive: true }) ability.Deactivate(SceneObject);
    }

    public void DeactivateAbility<T>() where T : Ability =>
        DeactivateAbility(abilities.Find(static ability => ability is T { IsActive: true }));

    /// <summary>Tells the ability when its cooldown starts and ends; its flag is left alone.</summary>
    public void StartCooldown(Ability ability) => StartRoutine(CoolDown(ability));

    // An ability added by another's update waits for the next frame; one that was removed is not updated.
    protected override void OnUpdate()
    {
        walk.Clear();
        walk.AddRange(abilities);
        foreach (var ability in walk)
        {
            if (ability.IsActive && abilities.Contains(ability)) ability.UpdateAbility(SceneObject);
        }
    }

    static IEnumerator<Wait> CoolDown(Ability ability)
    {
        ability.StartCooldown();
        yield return Wait.Seconds(ability.cooldownTime);
        ability.EndCooldown();
    }
}
