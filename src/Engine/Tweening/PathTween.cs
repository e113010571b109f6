namespace Engine;

/// <summary>A move along straight legs from where the object stands, eased over their whole length.</summary>
public sealed class PathTween : Tween
{
    readonly Transform mover;
    readonly Vector3[] points;
    readonly float[] distances;
    Action<int>? onWaypoint;
    int next;

    internal PathTween(Transform mover, ReadOnlySpan<Vector3> waypoints, float duration) : base(mover, duration)
    {
        this.mover = mover;
        points = [default, .. waypoints];
        distances = new float[points.Length];
    }

    /// <summary>
    /// Reports 0 at the start and n on reaching the n-th waypoint, each in turn and with the object standing on it, also
    /// when one frame passes several.
    /// </summary>
    public PathTween OnWaypoint(Action<int> action)
    {
        onWaypoint += action;
        return this;
    }

    private protected override void Begin()
    {
        points[0] = mover.Position;
        for (var i = 1; i < points.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    private protected override void Show(float progress)
    {
        var travelled = Math.Clamp(progress, 0, 1) * distances[^1];
        while (IsActive && next < points.Length && distances[next] <= travelled)
        {
            mover.Position = points[next];
            var reached = next++;
            onWaypoint?.Invoke(reached);
        }

        if (!IsActive || next == points.Length) return;
        var share = (travelled - distances[next - 1]) / (distances[next] - distances[next - 1]);
        mover.Position = Vector3.Lerp(points[next - 1], points[next], share);
    }
}
