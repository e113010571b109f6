/*
 * A pool hands out copies of a template and takes them back, and these tests follow copies through
 * spawning, return, destruction and the removal of their pool. The pools are reached through
 * static calls and extension methods, so each test starts from a fresh TestApp.
 */
namespace Base.Tests;

public sealed class ObjectPoolTests : IDisposable
{
    readonly TestApp app = new();
    readonly SceneObject coin = SceneObject.Template("Coin");

    public void Dispose() => app.Dispose();

    [Fact]
    public void Copies_come_back_first_in_first_out_and_destroyed_ones_are_skipped()
    {
        coin.CreatePool(1);
        var holder = new SceneObject("Holder").Transform;
        // The pool holds one copy, so two more are made. ClearChild returns them from the last
        // child to the first, giving c, b, a. With c destroyed, the next spawn skips it and takes
        // b, whose scale of 3 is set back to one.
        var (a, b, c) = (coin.Spawn(holder), coin.Spawn(holder), coin.Spawn(holder));
        b.Transform.SetScale(3);

        holder.ClearChild();
        Assert.Equal([c, b, a], coin.GetPooled());
        c.Destroy();
        app.Step();

        Assert.Same(b.Transform, coin.Transform.Spawn(Vector3.UnitX));
        Assert.Equal((true, Vector3.UnitX, Vector3.One), (b.IsActiveInScene, b.Transform.Position, b.Transform.LocalScale));
        Assert.Equal((1, 1, false), (coin.CountPooled(), coin.CountSpawned(), a.IsActive));
    }

    [Fact]
    public void A_copy_whose_pool_never_was_or_is_gone_is_destroyed_on_its_return()
    {
        // This copy is spawned before any pool exists, so there is none for it to return to.
        var unpooled = coin.Spawn();
        coin.CreatePool(2);
        var (orphan, lost) = (coin.Spawn(), coin.Spawn());
        var resting = coin.Spawn();
        resting.Recycle();
        lost.Destroy();
        // "oi" matches a part of "Coin". At this point orphan is out and resting lies in the pool,
        // while the destroyed lost no longer counts, hence 1 and 1 in the log.
        ObjectPool.RemovePooledByName("oi");
        app.RunFor(0.1);

        unpooled.Recycle();
        ObjectPool.RecycleAll();
        app.Step();

        Assert.False(unpooled.IsAlive || orphan.IsAlive || resting.IsAlive);
        Assert.Equal(["--RemovePooledByName 'oi' realObj: 1   poolObj: 1"], app.LogLines);
    }

    /// <summary>
    /// OnWake fills the pool while the component is added, OnStart in the first frame, and
    /// CallManually waits for CreateStartupPools. That call adds nothing to pools already built, so
    /// the count ends at 3, not 6.
    /// </summary>
    [Theory]
    [InlineData(ObjectPool.StartupPoolMode.OnWake, 3, 3), InlineData(ObjectPool.StartupPoolMode.OnStart, 0, 3)]
    [InlineData(ObjectPool.StartupPoolMode.CallManually, 0, 0)]
    public void The_start_up_pools_are_built_once_at_their_moment(ObjectPool.StartupPoolMode mode, int awake, int started)
    {
        var pool = new ObjectPool { startupPoolMode = mode, startupPools = [new() { size = 3, template = coin }] };
        new SceneObject("Pool").Add(pool);
        Assert.Equal(awake, ObjectPool.CountAllPooled());
        app.Step();
        Assert.Equal(started, ObjectPool.CountAllPooled());
        ObjectPool.CreateStartupPools();
        Assert.Equal(3, ObjectPool.CountAllPooled());
    }
}
