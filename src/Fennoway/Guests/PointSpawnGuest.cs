namespace Fennoway;

/// <summary>The queue's bent line: down its tail to the bend, then left to the front.</summary>
public sealed class PointSpawnGuest : Component
{
    public const int PointCount = 14, Front = PointCount - 1;

    const int Bend = 3;

    /// <summary>A guest this near to the bend counts as standing on it.</summary>
    const float Slack = 0.1f;

    /// <summary>The tail end, the bend and the front.</summary>
    public Vector3[] path = [];

    public Vector3[] listPoint = [];
    public Vector2 posSpawnGuest;

    public void CreateListPoint() => listPoint =
    [
        .. Enumerable.Range(0, Bend).Select(i => Vector3.Lerp(path[0], path[1], i / (float)Bend)),
        .. Enumerable.Range(0, PointCount - Bend).Select(i => Vector3.Lerp(path[1], path[2], i / (float)(Front - Bend))),
    ];

    public Vector3 GetPoint(int i) => listPoint[i];

    /// <summary>Straight on within one leg, and otherwise through the bend.</summary>
    public Vector3[] GetPathMove(Vector3 cur, Vector3 target)
    {
        var bend = path[1];
        var isOneLeg = Math.Min(cur.Y, target.Y) - bend.Y > Slack || Math.Max(cur.X, target.X) - bend.X < -Slack;
        return isOneLeg ? [target] : [bend, target];
    }
}
