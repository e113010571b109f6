using Varnel;

namespace Playtest;

/// <summary>Counts what is alive now and then, and fails when that keeps growing.</summary>
sealed class Census(bool watchesMemory)
{
    const double Megabyte = 1 << 20, HeapSlack = 2;

    /// <summary>The advertisements that come and go have fewer objects than this.</summary>
    const int ObjectSlack = 60;

    /// <summary>The pools grow to the most that was ever out at once: the fullest level, and a storm of flying coins.</summary>
    const int MostPooled = 2000;

    public List<Headcount> Counts { get; } = [];

    public void Take(double hours)
    {
        var all = Scenes.Roots.SelectMany(root => root.Subtree()).ToList();
        var pooled = all.Count(IsPooled);
        var heap = watchesMemory ? GC.GetTotalMemory(forceFullCollection: true) / Megabyte : 0;
        var resident = Environment.WorkingSet / Megabyte;
        var now = new Headcount(hours, GamePlay.CurrentLevel, all.Count - pooled, pooled, Tweens.ActiveCount, heap, resident);
        Counts.Add(now);

        Referee.Require(now.Objects <= Counts[0].Objects + ObjectSlack, "live objects stay flat");
        Referee.Require(now.Pooled <= MostPooled, "the pools stay bounded");
        Referee.Require(now.HeapMegabytes <= Counts[0].HeapMegabytes + HeapSlack, "memory stays flat");
    }

    // Flying coins leave their pool for the canvas, and stay there when they have landed.
    static bool IsPooled(SceneObject member) =>
        member == Main.Pool.SceneObject || member.Name == "iconMoveParent"
        || member.Transform.Parent is { } parent && IsPooled(parent.SceneObject);
}

readonly record struct Headcount(
    double Hours, int Level, int Objects, int Pooled, int Tweens, double HeapMegabytes, double ResidentMegabytes);
