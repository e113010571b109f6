namespace Levels;

/// <summary>
/// The place of a car or a garage in a figure. Figures are drawn on the ground as seen from straight above, where a turn
/// keeps every shape, and in cells: with the gap around it a car is 2 cells wide and 3, 4 or 5 long.
/// </summary>
readonly record struct Slot(Vector2 Centre, int Size, int Direction)
{
    public const int Car = 0, Van = 1, Bus = 2, Garage = 3;

    /// <summary>The world units of one cell.</summary>
    public static readonly Vector2 Cell = new Vector2(1, Lot.Foreshortening) * 0.53f;

    const float Slack = 0.01f;

    static readonly Vector2[] Axes = [.. Enumerable.Range(0, Headings.Count).Select(turns => Turn(Vector2.UnitY, turns))];

    public Vector2 Forward => Axes[Direction];
    public Vector2 Sideways => Axes[(Direction + 2) % Headings.Count];
    public int Width => Size == Garage ? 4 : 2;
    public int Length => Size == Garage ? 4 : 3 + Size;

    /// <summary>Half the size of the upright box around it.</summary>
    public Vector2 Extent => new(ReachAlong(Vector2.UnitX), ReachAlong(Vector2.UnitY));

    public Slot Reversed => this with { Direction = (Direction + Headings.Down) % Headings.Count };
    public Slot Mirrored => new(Centre with { X = -Centre.X }, Size, (Headings.Count - Direction) % Headings.Count);

    /// <summary>Turns a point about the origin by eighths of a circle, counter-clockwise.</summary>
    public static Vector2 Turn(Vector2 point, int turns) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(turns * MathF.PI / 4));

    public Slot Turned(int turns) => new(Turn(Centre, turns), Size, (Direction + turns) % Headings.Count);

    public bool Fits(Vector2 halfSize) => Vector2.LessThanOrEqualAll(Vector2.Abs(Centre) + Extent, halfSize + new Vector2(Slack));

    public bool Coincides(Slot other) =>
        Vector2.Distance(Centre, other.Centre) < Slack && (Direction - other.Direction) % Headings.Down == 0;

    public bool Overlaps(Slot other) =>
        Meets(other, Forward) && Meets(other, Sideways) && Meets(other, other.Forward) && Meets(other, other.Sideways);

    public IEnumerable<Vector2> CellCentres()
    {
        for (var along = 0.5f; along < Length; along++)
        {
            for (var across = 0.5f; across < Width; across++)
                yield return Centre + Forward * (along - Length / 2f) + Sideways * (across - Width / 2f);
        }
    }

    /// <summary>Its place in the world, to the hundredth that level files keep.</summary>
    public Position PlaceFrom(Vector2 origin)
    {
        var place = Vector2.Round(origin * 100) + Vector2.Round(Centre * Cell * 100);
        return new Position(place.X / 100 + 0f, place.Y / 100 + 0f);
    }

    public Piece ToPiece(Vector2 origin) => Piece.Car(PlaceFrom(origin).Point, Size, Direction);

    bool Meets(Slot other, Vector2 axis) =>
        Math.Abs(Vector2.Dot(other.Centre - Centre, axis)) < ReachAlong(axis) + other.ReachAlong(axis) - Slack;

    float ReachAlong(Vector2 axis) =>
        (Math.Abs(Vector2.Dot(Forward, axis)) * Length + Math.Abs(Vector2.Dot(Sideways, axis)) * Width) / 2;
}
