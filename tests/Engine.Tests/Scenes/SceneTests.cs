/*
 * Checks the loading and unloading of scenes: the order of waking, what a replacing load removes,
 * and loads asked for in the midst of another. Each test registers scenes as a number, a name and
 * a function that builds them, then loads them and reads the notes. Steps matter, since starting
 * and the asynchronous operations need frames to go on.
 */
namespace Engine.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void A_whole_scene_wakes_in_hierarchy_order_before_any_of_it_starts()
    {
        Scenes.Register(0, "Main", () =>
        {
            var (first, second) = (new SceneObject("first"), new SceneObject("second"));
            // The witnesses are added in a different order from the hierarchy, so the expected
            // order cannot come from the order of adding.
            foreach (var member in new[] { second, first.AddChild("child"), first }) Watch(member, "wake start");
            // Noted before any wake: objects made by a builder stay asleep until it has finished.
            Note("built");
        });

        Scenes.Load(0);
        App.Step();

        Assert.Equal("built, first wake, child wake, second wake, first start, child start, second start", Noted());
    }

    [Fact]
    public void A_replacing_load_spares_only_what_is_kept_across_scenes()
    {
        SceneObject? straggler = null;
        Scenes.Register(0, "First", () =>
        {
            Watch(new SceneObject("kept"), "wake destroy").SceneObject.KeepAcrossScenes();
            // The witness makes an object at each callback, its destruction included. That last
            // one is born while the old scene goes down and must go with it.
            Watch(new SceneObject("passing"), "destroy", callback => straggler = new SceneObject("straggler"));
        });
        Scenes.Register(1, "Second", () => Note("built"));
        Scenes.Load(0);

        var load = Scenes.LoadAsync("Second")!;
        App.Step();
        // The first step only prepares the load, with the old scene still active; the second makes
        // the exchange.
        Assert.Equal((SceneOperation.Prepared, "First"), (load.Progress, Scenes.Active.Name));
        App.Step();

        Assert.Equal(("kept wake, passing destroy, built", true), (Noted(), load.IsDone));
        Assert.Equal(["kept"], Scenes.Roots.Select(root => root.Name));
        Assert.False(straggler!.IsAlive);
    }

    [Fact]
    public void A_load_asked_for_while_a_scene_wakes_waits_for_that_scene()
    {
        Scenes.Register(0, "Main", () =>
        {
            Watch(new SceneObject("loader"), react: callback =>
            {
                // The request comes while the manager is still asleep. Were it obeyed at once, the
                // added scene would wake before the manager.
                if (callback == "wake") Scenes.Load(1, SceneLoadMode.Add);
            });
            Watch(new SceneObject("manager"), "wake");
        });
        Scenes.Register(1, "Added", () => Watch(new SceneObject("added"), "wake destroy"));

        Scenes.Load(0);
        App.Step();
        Assert.Equal(("manager wake, added wake", "Main"), (Noted(), Scenes.Active.Name));

        Scenes.UnloadAsync("Added");
        App.Step(2);
        Assert.Equal("added destroy", Noted());
        // With the added scene gone, Main is the only one left and cannot be unloaded, so no
        // operation is returned. The same holds for a number that was not registered.
        Assert.Null(Scenes.UnloadAsync("Main"));
        Assert.Null(Scenes.LoadAsync(7));
    }
}
