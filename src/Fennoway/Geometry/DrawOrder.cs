namespace Fennoway;

/// <summary>The sorting orders of the stage, from back to front.</summary>
public static class DrawOrder
{
    /// <summary>Scenery, spaces and belts lie within a few hundred of this, below the highest standing car.</summary>
    public const int Ground = -1000;

    /// <summary>Above every standing car and garage.</summary>
    public const int BeltHood = 1200;

    public const int ParkedCar = 1300, DrivingCar = 1400;

    /// <summary>Above the guests, who come out from under it.</summary>
    public const int Station = 3000;

    public const int Effects = 3100, TutorialHand = 3200;

    /// <summary>What stands lower on the board is in front.</summary>
    public static int Standing(float y) => (int)(-100 * y);

    /// <summary>Guests who stand lower and farther left are in front.</summary>
    public static int Guest(Vector3 place) => (int)((100 - place.X) * 10) + (int)((100 - place.Y) * 10);
}
