namespace Fennoway;

/// <summary>Movement along waypoints at a steady speed.</summary>
static class Paths
{
    /// <param name="speed">In world units per second.</param>
    /// <param name="onLeg">Hears the index of each waypoint as the mover sets off toward it.</param>
    public static Tween Travel(this Transform mover, Vector3[] path, float speed, Action<int> onLeg)
    {
        var length = Vector3.Distance(mover.Position, path[0]);
        for (var i = 1; i < path.Length; i++) length += Vector3.Distance(path[i - 1], path[i]);
        return mover.TweenPath(path, length / speed)
            .OnWaypoint(reached =>
            {
                if (reached < path.Length) onLeg(reached);
            })
            .WithEase(Ease.Linear);
    }
}
