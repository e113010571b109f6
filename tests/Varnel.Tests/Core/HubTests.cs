/*
 * Checks how the hub registers its managers, hands them out and lets them go, and how its linked
 * list recycles nodes. There are two ways to a manager: accessors such as Main.Pool, and lookups
 * by type or name in the registrations. Several tests show the two disagreeing, as after a late
 * registration or a shutdown.
 */
namespace Varnel.Tests;

public class HubTests
{
    [Fact]
    public void The_hub_hands_out_the_first_manager_of_each_exact_type()
    {
        using var app = new HubApp(hub =>
        {
            // Switched on before anything wakes, so that the message about the second PoolManager
            // reaches the log.
            Logg.isLogEnabled = true;
            hub.AddChild("Second").Add<PoolManager>();
            hub.Add<DerivedConfigs>();
        });

        Assert.Equal("Hub", Main.Pool.Name);
        Assert.Same(Main.Pool, Main.Get("PoolManager"));
        Assert.Same(Main.Pool, Main.Get("Varnel.PoolManager"));
        // A derived class doesn't fill the accessor of its base, though it can be found under its
        // own type.
        Assert.Null(Main.Configs);
        Assert.NotNull(Main.GetFrameworkComponent<DerivedConfigs>());
        Assert.Contains(app.LogLines, line => line.Contains("component type Varnel.PoolManager is already exist."));
    }

    [Fact]
    public void A_manager_that_wakes_after_the_start_registers_but_gets_no_accessor()
    {
        using var app = new HubApp();
        var late = new SceneObject("Late").Add<GameConfigs>();
        app.Step();

        Assert.Same(late, Main.GetFrameworkComponent<GameConfigs>());
        Assert.Null(Main.Configs);
        Assert.Equal(["Init Components Done!"], app.LogLines);
    }

    [Theory]
    [InlineData(ShutdownType.None, true, false)]
    [InlineData(ShutdownType.Quit, true, true)]
    [InlineData(ShutdownType.Restart, false, false)]
    public void A_shutdown_forgets_the_registrations(ShutdownType type, bool keepsManagers, bool quits)
    {
        using var app = new HubApp();
        var before = Main.Pool;
        Main.Shutdown(type);
        app.Step(2);

        Assert.Equal((keepsManagers, quits), (Main.Pool == before, app.Run.IsQuitRequested));
        Assert.True(Main.Pool.IsAlive);
        // The registrations are emptied in all three cases. Only a restart builds a new hub that
        // registers again, so the lookup is null exactly when the old managers are kept.
        Assert.Equal(keepsManagers, Main.Get(typeof(PoolManager)) is null);
    }

    [Fact]
    public void A_hub_can_outlive_its_scene()
    {
        // With this set to true, the hub survives the loading of scene 1.
        using var app = new HubApp(hub => hub.Get<Main>()!.isDestroyingOnLoad = true);
        Scenes.Register(1, "Next", () => { });
        Scenes.Load(1);

        Assert.True(Main.Pool.IsAlive);
    }

    [Fact]
    public void The_linked_list_reuses_its_nodes_oldest_first()
    {
        var list = new GameFrameworkLinkedList<string>();
        foreach (var value in new[] { "a", "b", "a" }) list.AddLast(value);
        // Both nodes are held on to, so that the checks below can tell a reused node from a new
        // one.
        var (first, second) = (list.First!, list.First!.Next);
        Assert.True(list.Remove("a"));
        Assert.False(list.Remove("c"));
        Assert.Equal(["b", "a"], list);

        list.Clear();
        // One node was stored by Remove and two by Clear, which makes three, and a stored node no
        // longer holds its value.
        Assert.Equal((0, 3, null), (list.Count, list.CachedNodeCount, first.Value));
        Assert.Equal("First is invalid.", Assert.Throws<InvalidOperationException>(list.RemoveFirst).Message);
        Assert.Equal("Last is invalid.", Assert.Throws<InvalidOperationException>(list.RemoveLast).Message);

        Assert.Same(first, list.AddFirst("y"));
        // Nodes return in the order in which they were stored: first the "a" that Remove took,
        // then the "b" from Clear.
        Assert.Same(second, list.AddBefore(first, "x"));
        list.AddAfter(first, "z");
        Assert.Equal(["x", "y", "z"], list);

        var walk = list.GetEnumerator();
        walk.MoveNext();
        walk.Reset();
        walk.MoveNext();
        Assert.Equal("x", walk.Current);
    }

    sealed class DerivedConfigs : GameConfigs;
}
