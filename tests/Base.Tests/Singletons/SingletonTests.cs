/*
 * Three kinds of singleton are compared in how they outlive a scene, meet a duplicate and end. The
 * nested classes add nothing of their own, so the behaviour seen is that of their base classes,
 * reached through the static Instance.
 */
namespace Base.Tests;

public sealed class SingletonTests : IDisposable
{
    /// <summary>
    /// Scene 1 has to be registered during set-up so that Scenes.Load(1) finds it.
    /// </summary>
    readonly TestApp app = new(() => Scenes.Register(1, "Next", () => { }));

    public void Dispose() => app.Dispose();

    [Fact]
    public void Only_the_lazy_kinds_outlive_a_scene()
    {
        var (simple, lazy, persistent) = (Simple.Instance, Lazy.Instance, Persistent.Instance);
        Scenes.Load(1);

        Assert.NotSame(simple, Simple.Instance);
        Assert.Equal((lazy, persistent), (Lazy.Instance, Persistent.Instance));
    }

    [Fact]
    public void Each_kind_has_its_own_way_with_a_duplicate()
    {
        _ = (Simple.Instance, Lazy.Instance, Persistent.Instance);
        var (simple, lazy, persistent) = (Second<Simple>(), Second<Lazy>(), Second<Persistent>());
        app.Step();

        Assert.Same(simple, Simple.Instance);
        // The simple kind gives way to the newcomer. The lazy kind removes the duplicate's whole
        // object, the persistent one just the component, leaving its object alive.
        Assert.Equal((false, false, true), (lazy.SceneObject.IsAlive, persistent.IsAlive, persistent.SceneObject.IsAlive));
        Assert.True(Lazy.Instance!.IsAlive);

        static T Second<T>() where T : Component, new() => new SceneObject("Second").Add<T>();
    }

    [Fact]
    public void A_destroyed_lazy_instance_has_no_successor_until_the_next_run()
    {
        Lazy.Instance!.SceneObject.Destroy();
        app.Step();
        // Null here shows that reading Instance does not build a replacement in the same run; the
        // restart allows a new one.
        Assert.Null(Lazy.Instance);

        app.Restart();
        Assert.NotNull(Lazy.Instance);
    }

    sealed class Simple : SimpleSingleton<Simple>;

    sealed class Lazy : LazySingleton<Lazy>;

    sealed class Persistent : PersistentLazySingleton<Persistent>;
}
