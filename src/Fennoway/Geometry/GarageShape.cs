namespace Fennoway;

/// <summary>The measures of one garage template, in world units from the garage's position.</summary>
/// <param name="Probes">The origins of the exit test's rays. The next car comes out when none of them strikes.</param>
/// <param name="Entrances">Where a released car stops: see <see cref="EntranceOf"/>.</param>
public sealed record GarageShape(
    int Direction, Vector2[] Body, Vector2 Spawn, Vector2[] Probes, Vector2[] Entrances, Vector2 Label)
{
    /// <summary>The unit vector that the probes follow.</summary>
    public Vector2 Exit => (Probes[0] - Spawn).Direction();

    /// <summary>Directions 6 and 7 take the templates of 3 and 4, so no garage can face those two.</summary>
    public static int TemplateOf(int direction) => direction < Headings.Right ? direction : direction - 3;

    /// <summary>A bus needs the farther of the two entrances.</summary>
    public static int EntranceOf(int carSize) => carSize > 1 ? 1 : 0;
}
