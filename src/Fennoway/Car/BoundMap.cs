namespace Fennoway;

/// <summary>Measures the board's edges against the screen, and finds a car's route along them into a space.</summary>
public sealed class BoundMap : Component
{
    /// <summary>The side lanes run this far inside the screen's edges.</summary>
    const float SideInset = 0.2f;

    /// <summary>The bottom lane mirrors the screen's top edge, and lies this much higher.</summary>
    const float BottomLift = 3;

    public Transform road = null!;
    public float xScreen, yScreen;

    /// <summary>Without ground under the screen's top right corner, the edges stay as they were set.</summary>
    public void GetBoundMap()
    {
        if (Ground.Raycast(Camera.Main!.ScreenRay(Screen.Size), Layers.Mask(GameLayers.Ground)) is { } corner)
            (xScreen, yScreen) = (corner.X - SideInset, BottomLift - corner.Y);
    }

    /// <summary>Nothing for a direction that does not exist.</summary>
    public Vector3[]? GetPathMove(float cx, float cy, int direct, Transform park) =>
        new EdgeRoad(xScreen, yScreen, road.Position.Y).Route(new Vector2(cx, cy), direct) is { } corners
            ? [.. corners.Select(corner => corner.XYZ()), park.GetChild(0).Position, park.Position]
            : null;
}
