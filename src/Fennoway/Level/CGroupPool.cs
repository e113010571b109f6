namespace Fennoway;

/// <summary>The pool group of every level object and effect.</summary>
public static class CGroupPool
{
    public const string Entity = "Entity";

    /// <summary>Takes a copy of a template from the group and puts it at a point of the board.</summary>
    public static T Spawn<T>(T template, Vector2 place) where T : Component
    {
        var spawned = Main.Pool.Spawn<T>(Entity, template);
        spawned.Transform.Position = place.XYZ();
        return spawned;
    }
}
