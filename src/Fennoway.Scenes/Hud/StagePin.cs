namespace Fennoway.Staging;

/// <summary>Keeps an interface object over one point of the stage, whatever the screen's shape.</summary>
public sealed class StagePin : Component
{
    public Vector2 Point;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera) Transform.Position = camera.WorldToScreen(Point.XYZ()).XYZ();
    }
}
