namespace Fennoway;

/// <summary>One level, as its file holds it. Colours run from 1 to 8 in a record, and from 0 to 7 in play.</summary>
[Serializable]
public sealed class LevelData
{
    public int ParkingSpaceInit;

    /// <summary>The whole queue, front first.</summary>
    public List<int> GuestColor = [];

    public List<int> ListGuestOrigin = [];
    public List<CarInfo> CarInfo = [];
    public List<GarageInfo> GarageInfo = [];

    /// <summary>A belt's place in this list is its gate id.</summary>
    public List<ConveyorBeltInfo> ConveyorBeltInfo = [];

    public int[] ShuffleValues = new int[2];
}

/// <summary>A car on the board, or in the queue of a garage or a belt, where its position does not count.</summary>
[Serializable]
public sealed class CarInfo
{
    public int carColor;
    public int carSize;
    public Position carPosition;

    /// <summary>See <see cref="Headings"/>. A garage's cars take the garage's direction instead.</summary>
    public int carDirection;

    public bool isMysteryCar;
}

/// <summary>A garage and the cars inside, the first to come out first.</summary>
[Serializable]
public sealed class GarageInfo
{
    public Position garagePosition;
    public int direction;
    public List<CarInfo> cars = [];
}

/// <summary>A belt and its cars, in the order they ride in.</summary>
[Serializable]
public sealed class ConveyorBeltInfo
{
    public Position conveyorBeltPosition;
    public List<CarInfo> cars = [];
}

/// <summary>A place on the board. Everything stands at depth 0, whatever <see cref="z"/> says.</summary>
[Serializable]
public struct Position(float x, float y, float z = 0)
{
    public float x = x, y = y, z = z;

    public readonly Vector2 Point => new(x, y);
}

/// <summary>The wrapper that level authoring fills.</summary>
[Serializable]
public sealed class Root
{
    public LevelData LevelData = new();
}
