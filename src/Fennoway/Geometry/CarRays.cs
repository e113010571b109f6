namespace Fennoway;

/// <summary>
/// Where a car's rays start, as world offsets from the car; all follow <see cref="Headings.Vector"/>. A body is four local
/// points, the first two along one long side and the last two along the other.
/// </summary>
public static class CarRays
{
    /// <summary>Also the reach of a garage's probes.</summary>
    public const float Length = 20;

    /// <summary>The middles of the long sides. The way out is free when these two and the centre's ray strike nothing.</summary>
    public static Vector2[] Sides(Vector2[] body) =>
        [(body[0] + body[1]) / 2 * CarShape.Scale, (body[2] + body[3]) / 2 * CarShape.Scale];

    /// <summary>Two opposite corners. A hidden car shows itself when both rays strike nothing.</summary>
    public static Vector2[] Corners(Vector2[] body) => [body[0] * CarShape.Scale, body[2] * CarShape.Scale];
}
