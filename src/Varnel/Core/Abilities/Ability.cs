namespace Varnel;

/// <summary>Something a user can do, which runs while it is active. Overrides call the base to keep that flag right.</summary>
public abstract class Ability : DataAsset
{
    protected bool isActivated;

    public string abilityName = "";
    public float cooldownTime, duration;

    /// <summary>Bars activation. The ability sets it; a <see cref="CooldownAbility"/> clears it.</summary>
    public bool isOnCooldown;

    public event Action? OnAbilityCooldownStarted, OnAbilityCooldownEnded;

    public bool IsActive => isActivated;

    public virtual void Activate(SceneObject user) => isActivated = true;

    public virtual void Deactivate(SceneObject user) => isActivated = false;

    public abstract void UpdateAbility(SceneObject user);

    public virtual void StartCooldown() => OnAbilityCooldownStarted?.Invoke();

    public virtual void EndCooldown() => OnAbilityCooldownEnded?.Invoke();
}
