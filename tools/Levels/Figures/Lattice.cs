namespace Levels;

/// <summary>Which way a grid lies, in eighths of a turn.</summary>
enum Grid { Upright, Diagonal }

/// <summary>A grid of numbered cells, wide enough to cover the lot either way.</summary>
sealed class Lattice(Grid grid, bool isCentredOnCell)
{
    const int Reach = 18, Side = 2 * Reach + 1;

    readonly Vector2 shift = new(isCentredOnCell ? Reach : Reach - 0.5f);
    readonly Matrix3x2 toGround = Matrix3x2.CreateRotation((int)grid * MathF.PI / 4);
    readonly Matrix3x2 toGrid = Matrix3x2.CreateRotation((int)grid * -MathF.PI / 4);

    /// <summary>The centre of each cell.</summary>
    public IEnumerable<Vector2> Cells => Enumerable.Range(0, Side * Side)
        .Select(cell => Vector2.Transform(new Vector2(cell % Side, cell / Side) - shift, toGround));

    /// <summary>Every way that something of a size can lie on the grid.</summary>
    public IEnumerable<Slot> Slots(int size) =>
        from corner in Cells
        from direction in new[] { Headings.Up, Headings.Left }
        let slot = new Slot(corner, size, direction + (int)grid)
        select slot with { Centre = corner + (slot.Forward * (slot.Length - 1) + slot.Sideways * (slot.Width - 1)) / 2 };

    public int[] CellsOf(Slot[] slots) => [.. slots.SelectMany(slot => slot.CellCentres()).Select(NumberOf)];

    /// <summary>How many corners the outline of some cells has.</summary>
    public static int Corners(bool[] cells) => Enumerable.Range(0, cells.Length - Side - 1)
        .Count(cell => cells[cell] ^ cells[cell + 1] ^ cells[cell + Side] ^ cells[cell + Side + 1]);

    int NumberOf(Vector2 centre)
    {
        var place = Vector2.Round(Vector2.Transform(centre, toGrid) + shift);
        return (int)place.Y * Side + (int)place.X;
    }
}
