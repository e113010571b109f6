namespace Engine;

/// <summary>A component beside a <see cref="Camera"/> that takes part in its drawing.</summary>
public interface ICameraHook
{
    void OnBeforeDraw();

    void OnAfterDraw();

    /// <summary>Gets the picture that the camera drew into its target, and a brush in screen pixels to hand it on with.</summary>
    void OnImage(Texture source, in Brush destination);
}
