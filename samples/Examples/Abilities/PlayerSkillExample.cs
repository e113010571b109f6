namespace Varnel.Samples;

/// <summary>A part of an entity that uses an ability which the manager already has.</summary>
public sealed class PlayerSkillExample : EComponent
{
    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(Key.Digit1)) Main.Ability.ActivateAbility<FireballAbilityExample>();
    }
}
