namespace Varnel.Samples;

/// <summary>Conjures a fireball where its user stands. It burns out by itself, or when the ability is deactivated.</summary>
public sealed class FireballAbilityExample : Ability
{
    const float Lifetime = 5;

    SceneObject? fireball;

    public SceneObject fireballTemplate = null!;
    public float fireballSpeed, damage;

    public override void Activate(SceneObject user)
    {
        base.Activate(user);
        fireball = fireballTemplate.Clone();
        (fireball.Transform.Position, fireball.Transform.Rotation) = (user.Transform.Position, Quaternion.Identity);
        fireball.Destroy(Lifetime);
    }

    public override void Deactivate(SceneObject user)
    {
        fireball?.Destroy();
        base.Deactivate(user);
    }

    public override void UpdateAbility(SceneObject user) { }
}
