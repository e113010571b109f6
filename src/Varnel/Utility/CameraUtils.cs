namespace Varnel.Utils;

public enum LimitType { MaxLimitX, MinLimitX, MaxLimitY, MinLimitY }

/// <summary>What the main camera sees, and what a camera of a stored size would see. It needs no scene object.</summary>
public sealed class CameraUtils : Component
{
    const float ReferenceWidth = 1080, ReferenceHeight = 1920;

    static readonly RunLocal<Vector2> sizeCamera = new();

    public static float WorldWidth => Camera.Main!.View.Width;
    public static float WorldHeight => Camera.Main!.View.Height;
    public static float XScale => Screen.Width / ReferenceWidth;
    public static float YScale => Screen.Height / ReferenceHeight;

    /// <summary>Stores the width and height, in world units, that the limits and bounds are measured with.</summary>
    public static void SetSize(Vector2 size) => sizeCamera.Value = size;

    public static Vector2 GetSize() => sizeCamera.Value;

    public static float GetLimitCamera(Vector3 posCamera, LimitType limitType) => limitType switch
    {
        LimitType.MaxLimitX => posCamera.X + GetSize().X / 2,
        LimitType.MinLimitX => posCamera.X - GetSize().X / 2,
        LimitType.MaxLimitY => posCamera.Y + GetSize().Y / 2,
        LimitType.MinLimitY => posCamera.Y - GetSize().Y / 2,
        _ => 0,
    };

    /// <summary>A flat box at depth 0.</summary>
    public static Bounds GetBounds(Vector3 posCamera) => new(posCamera with { Z = 0 }, GetSize().XYZ());

    public static bool IsObjectVisibleOnCamera(Vector3 posCamera, Vector3 pos) => GetBounds(posCamera).Contains(pos);

    public static bool IsObjectVisibleOnCamera(Vector3 posCamera, Bounds bounds) =>
        GetBounds(posCamera).Intersects(bounds with { Center = bounds.Center with { Z = 0 } });

    public static bool IsTargetVisible(SceneObject target, Camera camera) =>
        camera.ViewPlanes().All(plane => Plane.DotCoordinate(plane, target.Transform.Position) >= 0);
}
