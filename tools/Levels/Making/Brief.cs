namespace Levels;

/// <summary>What one level of the course should be like.</summary>
sealed record Brief(LevelId Id)
{
    /// <summary>The middle lines of a belt along the top of the lot and of one along the bottom.</summary>
    const float TopLine = 0.7f, BottomLine = -7.05f;

    /// <summary>From a belt's middle line to the nearest car. Cars below need more, because they are drawn tall.</summary>
    const float GapBelow = 1.65f, GapAbove = 1.4f;

    public Lesson? Lesson { get; init; }
    public int BoardCars { get; init; }

    /// <summary>The least that board, garages and belts may hold together.</summary>
    public int FewestCars { get; init; }

    public int Colors { get; init; }

    /// <summary>The share of the board's cars that start hidden.</summary>
    public float HiddenShare { get; init; }

    public int Garages { get; init; }
    public int CarsPerGarage { get; init; }
    public bool HasTopBelt { get; init; }
    public bool HasBottomBelt { get; init; }
    public int CarsPerBelt { get; init; }

    /// <summary>The share of the board's cars that should have a way out at the start.</summary>
    public float FreeShare { get; init; }

    /// <summary>From 0 to 1: how much small cars are favoured, where a figure could not hold its number otherwise.</summary>
    public float Crowding { get; init; }

    /// <summary>How often the sensible bot should win.</summary>
    public double WinRate { get; init; }

    public int Belts => BeltLines.Count();

    /// <summary>Each belt's middle line, and the direction that takes its cars away from the board.</summary>
    public IEnumerable<(float Y, int Direction)> BeltLines
    {
        get
        {
            if (HasTopBelt) yield return (TopLine, Headings.Up);
            if (HasBottomBelt) yield return (BottomLine, Headings.Down);
        }
    }

    /// <summary>What the belts leave of the lot.</summary>
    public Rect Area => Rect.Between(
        Lot.Bounds.Min with { Y = HasBottomBelt ? BottomLine + GapAbove : Lot.Bounds.Y },
        Lot.Bounds.Max with { Y = HasTopBelt ? TopLine - GapBelow : Lot.Bounds.YMax });

    /// <summary>How far a figure may reach from its centre, in cells.</summary>
    public Vector2 Room => Area.Size / Slot.Cell / 2;
}
