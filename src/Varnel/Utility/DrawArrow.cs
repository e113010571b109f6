/*
 * Draws an arrow as three rays, a shaft and two head strokes, into one of two line views. The
 * public overloads only settle the view and the colour, then pass everything on to Draw.
 */
namespace Varnel;

/// <summary>
/// Arrows for the guide view and the debug-line view. The head opens about the up axis of the direction's own frame.
/// </summary>
public static class DrawArrow
{
    public const float HeadLength = 0.25f, HeadAngle = 20;

    /// <summary>
    /// Reads the guide colour at the moment of the call, whereas the debug version falls back to
    /// white.
    /// </summary>
    public static void ForGizmo(Vector3 pos, Vector3 direction, float headLength = HeadLength, float headAngle = HeadAngle) =>
        ForGizmo(pos, direction, GizmosExtensions.Color, headLength, headAngle);

    public static void ForGizmo(
        Vector3 pos, Vector3 direction, Color color, float headLength = HeadLength, float headAngle = HeadAngle) =>
        Draw(LineView.Guides, pos, direction, color, headLength, headAngle);

    public static void ForDebug(Vector3 pos, Vector3 direction, float headLength = HeadLength, float headAngle = HeadAngle) =>
        ForDebug(pos, direction, Color.White, headLength, headAngle);

    public static void ForDebug(
        Vector3 pos, Vector3 direction, Color color, float headLength = HeadLength, float headAngle = HeadAngle) =>
        Draw(LineView.Debug, pos, direction, color, headLength, headAngle);

    static void Draw(LineView view, Vector3 pos, Vector3 direction, Color color, float headLength, float headAngle)
    {
        view.Ray(pos, direction, color);
        foreach (var turn in (ReadOnlySpan<float>)[180 + headAngle, 180 - headAngle])
        {
            // The right factor applies first, so the stroke is turned before it is aimed. A head
            // angle of 20 gives turns of 200 and 160, which point back from the tip.
            var stroke = Rotations.LookAlong(direction) * Rotations.FromEuler(0, turn, 0);
            // The head's length does not scale with the shaft.
            view.Ray(pos + direction, Vector3.Transform(Vector3.UnitZ * headLength, stroke), color);
        }
    }
}
