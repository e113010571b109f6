namespace Fennoway;

/// <summary>The body art of one colour, by size.</summary>
public sealed class CarSprites
{
    public CarSpriteDirects[] sizeCarSprites = [];
}

/// <summary>The body art of one colour and size.</summary>
public sealed class CarSpriteDirects
{
    /// <summary>By folded direction, 0 to 4.</summary>
    public Sprite[] carSpriteDirects = [];

    /// <summary>Parked, with the roof open.</summary>
    public Sprite spriteOpen = null!;

    public Sprite GetDirect(int dir) => carSpriteDirects[Headings.Fold(dir)];
}

/// <summary>The measures of one size, in local units. All but the seats are listed by direction.</summary>
public sealed class CarCollider(CarShape shape)
{
    public PathCollider[] colliderDirect = [.. shape.Bodies.Select(points => new PathCollider(points))];
    public Vector2[] posSit = shape.Seats;
    public Vector2[] listPosArrow = shape.Arrows;
    public PathCollider[] colliderTouch = [.. shape.Touches.Select(points => new PathCollider(points))];
}

/// <summary>One closed outline.</summary>
public sealed class PathCollider(Vector2[] points)
{
    public Vector2[] carColliders = points;
}
