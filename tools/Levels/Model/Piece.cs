namespace Levels;

/// <summary>A car or a garage where it stands, measured with the game's own outlines and rays, in world units.</summary>
sealed class Piece
{
    /// <summary>An obstacle reaches at least this far into a lane, or else keeps the second distance from it.</summary>
    const float PlainReach = 0.1f, Clearance = 0.02f;

    const float GarageHeight = 0.65f, ArrowRadius = 0.2f, LabelRadius = 0.36f;

    readonly Vector2 heading, badge;
    readonly Vector2[] rays, sights, silhouette;
    readonly float laneHalfWidth, badgeRadius;

    Piece(
        Vector2 place, int direction, Vector2[] body, Vector2[] rays, Vector2[] sights, Vector2[] silhouette, Vector2 badge,
        float badgeRadius)
    {
        (Place, Direction, heading) = (place, direction, Headings.Vector(direction));
        (Body, this.rays, this.sights, this.silhouette) = (Moved(body), Moved(rays), Moved(sights), Moved(silhouette));
        (this.badge, this.badgeRadius) = (place + badge, badgeRadius);
        laneHalfWidth = rays.Max(origin => Math.Abs(Vectors.Cross(heading, origin)));

        Vector2[] Moved(Vector2[] points) => Array.ConvertAll(points, point => place + point);
    }

    public Vector2 Place { get; }
    public int Direction { get; }
    public Vector2[] Body { get; }

    public static Piece Car(CarInfo car) => Car(car.carPosition.Point, car.carSize, car.carDirection);

    public static Piece Car(Vector2 place, int size, int direction)
    {
        var shape = Lot.Geometry.Sizes[size];
        return new Piece(
            place,
            direction,
            shape.BodyAt(Vector2.Zero, direction),
            [Vector2.Zero, .. CarRays.Sides(shape.Bodies[direction])],
            CarRays.Corners(shape.Bodies[direction]),
            Array.ConvertAll(shape.Touches[direction], point => point * CarShape.Scale),
            shape.Arrows[direction] * CarShape.Scale,
            ArrowRadius);
    }

    public static Piece Garage(GarageInfo garage)
    {
        var shape = Lot.Geometry.GarageFacing(garage.direction);
        var roof = Array.ConvertAll(shape.Body, corner => corner + Vector2.UnitY * GarageHeight);
        var place = garage.garagePosition.Point;
        return new Piece(place, garage.direction, shape.Body, shape.Probes, sights: [], roof, shape.Label, LabelRadius);
    }

    /// <summary>A garage's car, where it stops once it is released.</summary>
    public static Piece Released(GarageInfo garage, CarInfo car)
    {
        var entrance = Lot.Geometry.GarageFacing(garage.direction).Entrances[GarageShape.EntranceOf(car.carSize)];
        return Car(garage.garagePosition.Point + entrance, car.carSize, garage.direction);
    }

    /// <summary>Whether another piece is in the way out.</summary>
    public bool Strikes(Piece other) => other != this && Casts(rays, other.Body);

    public bool Strikes(Rect area) => Casts(rays, [area.Min, new(area.X, area.YMax), area.Max, new(area.XMax, area.Y)]);

    /// <summary>Whether another piece keeps this car hidden. It looks out from two corners, not along its way out.</summary>
    public bool Sees(Piece other) => other != this && Casts(sights, other.Body);

    /// <summary>Whether another piece lies so near the edge of this one's lane that the eye cannot tell if it blocks.</summary>
    public bool Grazes(Piece other)
    {
        var (low, high) = (float.PositiveInfinity, float.NegativeInfinity);
        for (var i = 0; i < other.Body.Length; i++)
        {
            var (from, to) = (InLane(other.Body[i]), InLane(other.Body[(i + 1) % other.Body.Length]));
            if (from.Y >= 0) Include(from.X);
            if (from.Y * to.Y < 0) Include(float.Lerp(from.X, to.X, from.Y / (from.Y - to.Y)));
        }

        return laneHalfWidth + Math.Min(high, -low) is > -Clearance and < PlainReach;

        void Include(float side) => (low, high) = (Math.Min(low, side), Math.Max(high, side));
    }

    public bool Overlaps(Piece other) => !HasSideBefore(other) && !other.HasSideBefore(this);

    /// <summary>Whether this piece is drawn over some of another's arrow or label.</summary>
    public bool Hides(Piece other) =>
        other != this
        && Place.Y <= other.Place.Y
        && Polygon.Contains(silhouette, other.badge - Vector2.UnitY * other.badgeRadius);

    public override string ToString() => $"({Place.X:0.##}, {Place.Y:0.##})";

    bool Casts(Vector2[] origins, ReadOnlySpan<Vector2> outline)
    {
        foreach (var origin in origins)
        {
            if (Polygon.RayDistance(outline, origin, heading) <= CarRays.Length) return true;
        }

        return false;
    }

    /// <summary>A point as its offset to the side and its distance ahead.</summary>
    Vector2 InLane(Vector2 point) => new(Vectors.Cross(heading, point - Place), Vector2.Dot(heading, point - Place));

    /// <summary>Whether all of another piece lies beyond one side of this one.</summary>
    bool HasSideBefore(Piece other) => Enumerable.Range(0, Body.Length).Any(i =>
    {
        var (corner, side) = (Body[i], Body[(i + 1) % Body.Length] - Body[i]);
        var inward = Vectors.Cross(side, Place - corner);
        return other.Body.All(point => Vectors.Cross(side, point - corner) * inward < 0);
    });
}
