namespace Fennoway;

/// <summary>The eight directions of the board, counter-clockwise from up.</summary>
public static class Headings
{
    public const int Up = 0, UpLeft = 1, Left = 2, DownLeft = 3, Down = 4, DownRight = 5, Right = 6, UpRight = 7;
    public const int Count = 8;

    /// <summary>Offsets smaller than this do not turn a driving car.</summary>
    const float Slack = 0.5f;

    /// <summary>The turn from up. The board is seen at a slant, which flattens the diagonals from 45 to 50 degrees.</summary>
    public static float Degrees(int direction) => direction switch
    {
        UpLeft => 50,
        DownLeft => 130,
        DownRight => -130,
        UpRight => -50,
        Left or Down or Right => 45 * direction,
        _ => 0,
    };

    /// <summary>The unit vector that a car's rays follow.</summary>
    public static Vector2 Vector(int direction) => Vectors.FromAngle(90 + Degrees(direction));

    /// <summary>Whether a direction borrows the art of its mirror image.</summary>
    public static bool IsMirrored(int direction) => direction > Down;

    /// <summary>The direction, from 0 to 4, whose art this one shows.</summary>
    public static int Fold(int direction) => IsMirrored(direction) ? Count - direction : direction;

    /// <summary>The direction that a car shows while it drives along an offset.</summary>
    public static int Toward(Vector2 offset) => offset switch
    {
        { Y: > Slack } => offset.X switch { > Slack => UpRight, < -Slack => UpLeft, _ => Up },
        { Y: < -Slack } => offset.X switch { > Slack => DownRight, < -Slack => DownLeft, _ => Down },
        _ => offset.X > 0 ? Right : Left,
    };
}
