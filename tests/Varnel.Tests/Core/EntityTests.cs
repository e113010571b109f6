/*
 * Checks how EntityManager creates, finds, copies and removes entities, and how an entity keeps
 * its parts. An entity and its scene object are separate things: a part may be found on one and
 * not the other, and the scene object can outlive the listing.
 */
namespace Varnel.Tests;

public sealed class EntityTests : ModuleTest
{
    static EntityManager Entities => Main.Entity;

    [Fact]
    public void A_search_by_name_answers_that_entitys_component()
    {
        var first = Entities.Create<Sword>("Hero");
        var second = Entities.Create<Sword>("Rival");

        Assert.Equal([first, second, null], new[] { "Hero", "Rival", "Nobody" }.Select(Entities.Get<Sword>));
        Assert.Equal("E.Hero", Entities.Get<Sword>()!.sceneObject.Name);
    }

    [Fact]
    public void Parts_go_by_their_exact_type_and_a_clone_needs_a_free_id()
    {
        var hero = Entities.Create("Hero");
        hero.Add<LongSword>();
        // A LongSword doesn't answer for its base class, which also leaves room for one Sword
        // beside it, but not two.
        Assert.Null(hero.Get<Sword>());
        Assert.NotNull(hero.Add<Sword>());
        Assert.Null(hero.Add<Sword>());
        Assert.Null(Entities.Create(hero, 0));
        AssertLogged("Entity with ID 0 already exists");

        var twin = Entities.Create(hero, 7)!;
        Assert.Same(twin, Entities.GetByID(7));
        Assert.NotNull(twin.sceneObject.Get<LongSword>());
        // The copied scene object carries the component, but the twin's own list of parts does not
        // include it.
        Assert.Null(twin.Get<LongSword>());
    }

    [Fact]
    public void Only_a_listed_entity_loses_its_scene_object()
    {
        var (removed, destroyed) = (Entities.Create("Removed"), Entities.Create("Destroyed"));
        Entities.Remove(removed);
        Entities.Destroy(removed);
        // Id 0 reaches the entity that is still listed, although it was created second.
        Entities.Destroy(id: 0);
        App.Step();
        Assert.Equal((true, false, 0), (removed.sceneObject.IsAlive, destroyed.sceneObject.IsAlive, Entities.GetAll().Count));
    }

    class Sword : EComponent;

    sealed class LongSword : Sword;
}
