namespace Fennoway;

/// <summary>The way round the board: lanes along the sides and the bottom, which lead to the road along the top.</summary>
/// <param name="Side">The side lanes lie this far left and right of the middle.</param>
public readonly record struct EdgeRoad(float Side, float Bottom, float Top)
{
    /// <summary>The corners of a car's way up to the top road; nothing for a direction that does not exist.</summary>
    public Vector2[]? Route(Vector2 car, int direction)
    {
        var goesRight = direction == Headings.Down ? car.X > 0 : Headings.IsMirrored(direction);
        var (sign, side) = goesRight ? (1, Side) : (-1, -Side);
        var (toSide, toTop, toBottom) = (Math.Abs(side - car.X), Math.Abs(car.Y - Top), Math.Abs(car.Y - Bottom));
        var (topCorner, bottomCorner) = (new Vector2(side, Top), new Vector2(side, Bottom));
        return direction switch
        {
            Headings.Up => [new(car.X, Top)],
            Headings.UpLeft or Headings.UpRight when toSide > toTop => [new(side - sign * (toSide - toTop), Top)],
            Headings.UpLeft or Headings.UpRight => [new(side, Top - toTop + toSide), topCorner],
            Headings.Left or Headings.Right => [new(side, car.Y), topCorner],
            Headings.DownLeft or Headings.DownRight when toSide > toBottom =>
                [new(side - sign * (toSide - toBottom), Bottom), bottomCorner, topCorner],
            Headings.DownLeft or Headings.DownRight => [new(side, Bottom + toBottom - toSide), topCorner],
            Headings.Down => [new(car.X, Bottom), bottomCorner, topCorner],
            _ => null,
        };
    }
}
