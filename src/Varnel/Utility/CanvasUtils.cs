namespace Varnel.Utils;

/// <summary>Whether the pointer is on the interface, and conversions of points to and within a canvas.</summary>
public static class CanvasUtils
{
    /// <summary>Also true when the element under the pointer went away in this frame, as a tapped close button does.</summary>
    public static bool IsPointerOverUI() => Input.PointerIsOverInterface || IsPointerOverUIObject();

    public static bool IsPointerOverUIObject() => Canvas.Raycast(Input.PointerPosition) is not null;

    /// <summary>Where a camera sees a world point, in the canvas's own units from its pivot.</summary>
    public static Vector2 WorldToCanvasPosition(RectTransform canvas, Camera camera, Vector3 position) =>
        (camera.WorldToViewport(position) - canvas.Pivot) * canvas.SizeDelta;

    /// <summary>The point of the canvas at which a camera sees an object, in the space of that object's parent.</summary>
    public static Vector3 WorldToCanvasPosition(RectTransform canvas, Camera camera, Transform transform)
    {
        var onCanvas = (camera.WorldToViewport(transform.Position) - Anchor.Center) * canvas.Size;
        return (transform.Parent ?? transform).InverseTransformPoint(canvas.TransformPoint(onCanvas.XYZ()));
    }

    /// <summary>The pivot of one rectangle in the local space of another.</summary>
    public static Vector2 SwitchToRectTransform(RectTransform from, RectTransform to) =>
        to.InverseTransformPoint(from.Position).XY();

    /// <summary>The nearest canvas at or above an object.</summary>
    public static Canvas? GetCanvas(Transform transform) => transform.SceneObject.GetInParents<Canvas>();

    /// <summary>The camera of the nearest canvas; a plain overlay has none.</summary>
    public static Camera? GetCanvasCamera(Transform canvasChild) => GetCanvas(canvasChild)?.Camera;
}
