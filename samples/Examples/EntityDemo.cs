namespace Varnel.Samples;

/// <summary>What the demo's entities carry.</summary>
public sealed class HeroExample : Component
{
    public void Attack() => Logg.Log("Attackerrrrrrr");
}

/// <summary>Makes five heroes, finds one by its name and lets it attack.</summary>
public sealed class EntityDemo : Component
{
    static readonly string[] Names = ["Player", "Player1", "Player2", "Player3", "Player4"];

    protected override void OnStart() => StartRoutine(Play());

    static IEnumerator<Wait> Play()
    {
        foreach (var name in Names) Main.Entity.Create<HeroExample>(name);
        yield return Wait.NextFrame;
        var hero = Main.Entity.Get<HeroExample>("Player")!;
        yield return Wait.Seconds(1);
        hero.Attack();
        yield return Wait.Seconds(3);

        // An entity is a record and not a component, so none is found here; the manager ignores what it does not hold.
        Main.Entity.Remove(hero.Get<IEntity>());
    }
}
