namespace Varnel;

/// <summary>Layer tests, casts and directions.</summary>
public static class PhysicsUtils
{
    const int MostHits = 10;

    public static bool IsInLayerMask(SceneObject sceneObject, int layerMask) => Layers.Contains(layerMask, sceneObject.Layer);

    /// <summary>The solid outlines that one would run into, among the layers that its own collides with; nearest first.</summary>
    public static List<RayHit> CheckCollisions(Outline collider, Vector2 direction, float distance)
    {
        var layers = CollisionMatrix.MaskOf(collider.SceneObject.Layer);
        return [.. collider.Cast(direction, distance, layers, hitsTriggers: false).Take(MostHits)];
    }

    /// <summary>The unit vector from the start toward the end; zero when they coincide.</summary>
    public static Vector2 ReverseVector(Vector2 start, Vector2 end) => (end - start).Direction();

    /// <inheritdoc cref="ReverseVector(Vector2, Vector2)"/>
    public static Vector3 ReverseVector(Vector3 start, Vector3 end) => (end - start).Direction();
}
