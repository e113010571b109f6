/*
 * Builds three scenes around the same wizard prop, each with its key hints on the stage. Two of
 * them share a fireball ability, which is made anew for each scene together with its template. The
 * third shows a character's stat.
 */
namespace Varnel.Samples;

/// <summary>The scenes of abilities and stats.</summary>
static class AbilityScenes
{
    public static void Abilities(Stage stage)
    {
        stage.OnKey(Key.Digit1, "Conjure a fireball").OnKey(Key.Digit2, "Put it out");
        Wizard().Add(new SkillAbilityExample { ab = Fireball() });
    }

    public static void Skills(Stage stage)
    {
        // PlayerSkillExample only activates an ability, so the scene itself has to give the
        // fireball to the manager.
        stage.OnKey(Key.Digit1, "Conjure a fireball").Get<AbilityManager>()!.AddAbility(Fireball());
        new Entity { sceneObject = Wizard() }.Add<PlayerSkillExample>();
    }

    public static void Stats(Stage stage)
    {
        var character = Wizard().Add<CharacterExample>();
        stage.OnKey(Key.Digit2, "Add 25.5 % and save").OnKey(Key.Digit8, "Reset the base");
        // The text is made from the current final value, with two decimals at most: 10 shows as
        // "Defense 10".
        stage.Watch(() => $"Defense {character.GetStat(CharacterExample.Defense):0.##}", y: 100);
    }

    static SceneObject Wizard() => Kit.Prop("guest/6/idle/0", 0, -4.2f, 3);

    static FireballAbilityExample Fireball()
    {
        var template = Kit.PropTemplate("effect/hit", 3);
        template.Add(new Rotator { speed = 2 });
        template.Add(new Pulsate { amount = 0.4f, speed = 10 });
        return new FireballAbilityExample { abilityName = "Fireball", fireballTemplate = template };
    }
}
