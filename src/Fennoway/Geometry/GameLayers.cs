namespace Fennoway;

/// <summary>The names of the layers that the game's rays and taps ask about.</summary>
public static class GameLayers
{
    /// <summary>The bodies of standing cars and garages.</summary>
    public const string CarObstacle = "CarObstacle";

    /// <summary>The tap outlines of cars.</summary>
    public const string Touch = "TouchLayer";

    /// <summary>The parts of a belt that hide cars from a tap.</summary>
    public const string ConveyorBelt = "ConveyorBelt";

    public const string Ground = "Ground";
}
