using Varnel;

namespace Playtest;

/// <summary>Counts what is alive now and then, and fails when that keeps growing.</summary>
sealed class Census(bool watchesMemory)
{
    const double Megabyte = 1 << 20, HeapSlack = 2;

    /// <summary>An advertisement on screen, or coins in flight, come to fewer objects than this.</summary>
    const int ObjectSlack = 150;

    /// <summary>The pools grow to the most that was ever out at once: the fullest level, and a storm of taps on it.</summary>
    const int MostPooled = 1200;

    public List<Headcount> Counts { get; } = [];

    public void Take(double hours)
    {
        var all = Scenes.Roots.Sum(root => root.Subtree().Count());
        var pooled = Main.Pool.GetOrCreateGroup(CGroupPool.Entity).Subtree().Count();
        var heap = watchesMemory ? GC.GetTotalMemory(forceFullCollection: true) / Megabyte : 0;
        var now = new Headcount(
            hours, GamePlay.CurrentLevel, all - pooled, pooled, Tweens.ActiveCount, heap, Environment.WorkingSet / Megabyte);
        Counts.Add(now);

        Referee.Require(now.Objects <= Counts[0].Objects + ObjectSlack, "live objects stay flat");
        Referee.Require(now.Pooled <= MostPooled, "the pools stay bounded");
        Referee.Require(now.HeapMegabytes <= Counts[0].HeapMegabytes + HeapSlack, "memory stays flat");
    }
}

readonly record struct Headcount(
    double Hours, int Level, int Objects, int Pooled, int Tweens, double HeapMegabytes, double ResidentMegabytes);
