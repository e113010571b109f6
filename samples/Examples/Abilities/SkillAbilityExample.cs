namespace Varnel.Samples;

/// <summary>Hands an ability to the manager, and switches it by key.</summary>
public sealed class SkillAbilityExample : Component
{
    public FireballAbilityExample ab = null!;

    protected override void OnStart() => Main.Ability.AddAbility(ab);

    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(Key.Digit1)) Main.Ability.ActivateAbility<FireballAbilityExample>();
        if (Input.KeyWentDown(Key.Digit2)) Main.Ability.DeactivateAbility<FireballAbilityExample>();
    }
}
