namespace Bake.Models;

/// <summary>The game's eight directions, anticlockwise from up. Cars are drawn in five and mirrored for the rest.</summary>
static class Directions
{
    public const int Up = 0;
    public const int Down = 4;
    const int Count = 8;

    public static IEnumerable<int> All => Enumerable.Range(0, Count);

    public static IEnumerable<int> Drawn => All.Where(direction => !IsMirrored(direction));

    public static bool IsMirrored(int direction) => direction > Down;

    /// <summary>The direction whose art this one shows.</summary>
    public static int Fold(int direction) => IsMirrored(direction) ? Count - direction : direction;

    public static float Heading(int direction) => direction * 360f / Count;
}
