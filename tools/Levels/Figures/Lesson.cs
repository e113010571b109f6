/*
 * Holds small figures as lists of cars with place, size and direction, and expands them by
 * symmetry into drawings. Unlike the other figures it draws the same thing each time, whatever the
 * brief, the size or the random source. Its car limits are both 0, so Suits turns down any brief
 * that has cars on the board.
 */
using static Fennoway.Headings;
using static Levels.Slot;

namespace Levels;

/// <summary>A figure placed by hand, for the first levels: a tap, a car in the way, vans, buses, diagonals.</summary>
sealed record Lesson(string Name, Symmetry Symmetry, params (float X, float Y, int Size, int Direction)[] Cars)
    : Figure(Name, 0, 0)
{
    /// <summary>
    /// Just one of each set of mirrored cars is listed: "rank" names x = 1.5 and 4.5, and its
    /// images at -1.5 and -4.5 make it four cars.
    /// </summary>
    public static readonly Lesson[] Regular =
    [
        new("rank", Symmetry.Mirror, (1.5f, 0, Car, Up), (4.5f, 0, Car, Up)),
        new("convoy", Symmetry.Mirror, (0, 1.7f, Car, Up), (2.4f, 1.7f, Car, Up), (0, -1.7f, Car, Up), (2.4f, -1.7f, Car, Up)),
        new("sandwich", Symmetry.Mirror, (1.1f, 0, Van, Up), (3.3f, 0, Van, Down),
            (1.6f, 3.3f, Car, Right), (1.6f, -3.3f, Car, Right)),
        new("gate", Symmetry.Mirror, (0, 4, Bus, Right), (0, 0.3f, Bus, Up), (2.2f, 0.3f, Bus, Up), (5, 1.8f, Car, Right),
            (5, -1.2f, Car, Right), (2.1f, -3.4f, Van, Right)),
        new("star", Symmetry.QuarterTurn, (0, 2.7f, Car, Up), (0, 6.4f, Van, Up), (3.6f, 3.6f, Van, UpRight)),
    ];

    /// <summary>
    /// A car that faces up on the mirror line is its own image, so "trio" gives 1 + 2 = 3 cars.
    /// </summary>
    public static readonly Lesson[] Easy =
    [
        new("trio", Symmetry.Mirror, (0, 0, Car, Up), (3, 0, Car, Up)),
        new("fork", Symmetry.Mirror, (0, 1.7f, Car, Up), (0, -1.7f, Car, Up),
            (2.8f, -1.2f, Car, Right), (2.8f, 1.2f, Car, Right)),
        new("pyramid", Symmetry.Mirror, (0, 3.8f, Car, Up), (1.1f, 0, Van, Up), (0, -3.8f, Car, Up), (2.2f, -3.8f, Car, Up)),
        new("depot", Symmetry.Mirror, (0, 0, Bus, Up), (2.2f, 0, Bus, Down), (1.6f, 3.8f, Car, Right), (1.6f, -3.8f, Car, Right)),
        new("wings", Symmetry.Mirror, (0, 2.7f, Bus, Up), (0, -2.2f, Van, Up), (3.5f, 2.6f, Van, UpRight),
            (3.9f, -0.8f, Bus, UpRight), (3.2f, -4.7f, Car, UpRight)),
    ];

    public override Drawing Draw(Brief brief, Vector2 halfSize, Random random)
    {
        var slots = Cars.Select(car => new Slot(new(car.X, car.Y), car.Size, car.Direction));
        // Repeat can return null for a slot that it cannot repeat, so the listed places must suit
        // the symmetry. Overlaps are not tested here either; the coordinates have to keep the cars
        // apart.
        return new Drawing([.. slots.Select(slot => Symmetry.Repeat(slot)!)], []) { IsAimed = true };
    }
}
