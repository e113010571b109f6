namespace Fennoway;

/// <summary>The measures of one car size, in the car's local units. All but the seats are listed by direction.</summary>
public sealed record CarShape(Vector2[][] Bodies, Vector2[][] Touches, Vector2[] Arrows, Vector2[] Seats)
{
    public const int ColorCount = 8, SizeCount = 3;

    /// <summary>World units per local unit.</summary>
    public const float Scale = 0.35f;

    /// <summary>The footprint of a car that stands at a place, in world units.</summary>
    public Vector2[] BodyAt(Vector2 place, int direction) => [.. Bodies[direction].Select(corner => place + corner * Scale)];
}
