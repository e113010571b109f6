/*
 * Exercises the slot search of ObjectPool directly, and the named groups of PoolManager through
 * Main.Pool. A group name and a template together select a pool: Spawn hands out an active clone,
 * and Despawn deactivates it for reuse. Where something is destroyed, the tests step the app a
 * frame before they check what is left.
 */
namespace Varnel.Tests;

public sealed class PoolTests : IDisposable
{
    readonly HubApp app = new();
    readonly SceneObject template = SceneObject.Template("Car");

    static PoolManager Pool => Main.Pool;

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_search_goes_round_the_slots_and_grows_the_pool_only_when_all_are_taken()
    {
        var made = 0;
        var pool = new ObjectPool<int>(() => made++, 3);
        // The search starts one slot after the last one used: 1, 2, then round to 0. With all
        // three taken, the fourth call makes item 3.
        Assert.Equal([1, 2, 0, 3], Enumerable.Range(0, 4).Select(_ => pool.GetItem()).ToList());

        pool.ReleaseItem(2);
        // The second release is only logged. The used count goes from 4 to 3 and back to 4 with
        // the next GetItem; counting this release too would leave it at 3.
        pool.ReleaseItem(2);
        Assert.Equal("This object pool does not contain the item provided: 2", app.LogLines[^1]);
        Assert.Equal((2, 4, 4), (pool.GetItem(), pool.Count, pool.CountUsedItems));
    }

    [Fact]
    public void A_returned_clone_rests_where_it_is_and_comes_back_under_its_group()
    {
        var source = template.Add<AudioSource>();
        var clone = Pool.Spawn("Cars", source);
        clone.Transform.SetParent(new SceneObject("Road").Transform);
        Pool.Despawn(clone);
        // A repeated return must not make the clone available twice, or the last Spawn below could
        // hand it out while it is in use.
        Pool.Despawn(clone);
        Assert.Equal((false, "Road"), (clone.SceneObject.IsActive, clone.Transform.Parent!.Name));

        // The pool exists already, so size adds no clones, and the group still has a single child.
        Assert.Same(clone, Pool.Spawn("Cars", source, size: 5));
        Assert.Same(clone.Transform, Assert.Single(Pool.Transform.Find("Cars")!.Children));
        Assert.True(clone.IsRunning);
        Assert.NotSame(clone, Pool.Spawn("Cars", source));
    }

    [Fact]
    public void A_pool_is_made_once_and_never_by_Get()
    {
        Assert.Null(Pool.Get("Cars", template));
        // A mere lookup must not leave an empty group behind either.
        Assert.Null(Pool.Transform.Find("Cars"));

        Pool.Preload("Cars", template, 2);
        Assert.NotNull(Pool.Get("Cars", template));
        var failure = Assert.Throws<InvalidOperationException>(() => Pool.Preload("Cars", template, 1));
        Assert.Contains("already been created", failure.Message);
        // The refused Preload added no third clone.
        Assert.Equal(2, Pool.GetOrCreateGroup("Cars").Transform.ChildCount);
    }

    [Fact]
    public void Groups_are_returned_and_destroyed_apart_from_each_other()
    {
        var (car, bus) = (Pool.Spawn("Cars", template), Pool.Spawn("Buses", template));
        Pool.DespawnAllInGroup("Cars");
        Assert.Equal((false, true), (car.IsActive, bus.IsActive));

        Pool.DestroyGroup("Cars");
        // Runs in the same frame in which Cars was destroyed, so it has to cope with that group
        // while it returns the bus.
        Pool.DespawnAllActive();
        app.Step();
        Assert.Equal((false, true, false), (car.IsAlive, bus.IsAlive, bus.IsActive));
        Assert.True(Pool.Spawn("Cars", template).IsActiveInScene);

        Pool.DestroyAllGroups();
        app.Step();
        Assert.False(bus.IsAlive || Pool.IsGroupAndTemplateExist("Buses", template));
    }

    [Fact]
    public void A_clone_that_died_with_another_parent_is_not_handed_out_again()
    {
        var (road, car) = (new SceneObject("Road"), Pool.Spawn("Cars", template));
        car.Transform.SetParent(road.Transform);
        // The clone is back in the pool but still a child of Road, so it dies with Road while the
        // pool counts it as free. The next Spawn has to give a live one.
        Pool.Despawn(car);
        road.Destroy();
        app.Step();

        Assert.True(Pool.Spawn("Cars", template).IsActiveInScene);
    }
}
