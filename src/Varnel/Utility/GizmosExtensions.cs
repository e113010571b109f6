namespace Varnel;

/// <summary>Wire shapes for the guide view. Unturned, round ones lie in the ground plane and tall ones stand along y.</summary>
public static class GizmosExtensions
{
    const int Segments = 32;

    static readonly RunLocal<Color> color = new(() => Color.White);

    /// <summary>
    /// The turns that stand a ring of the ground plane up in the two upright planes, with its first half on top.
    /// </summary>
    static readonly Quaternion[] Upright = [Rotations.FromEuler(-90, 0, 0), Rotations.FromEuler(-90, 90, 0)];

    /// <summary>What the next shapes are drawn in.</summary>
    public static Color Color { get => color.Value; set => color.Value = value; }

    public static void DrawWireCube(Vector3 center, Vector3 size, Quaternion? rotation = null)
    {
        // A corner's number has a bit for each axis, and an edge joins two that differ in one.
        for (var corner = 0; corner < 8; corner++)
        {
            for (var bit = 1; bit < 8; bit *= 2)
            {
                if ((corner & bit) == 0) Line(center, rotation, Corner(corner), Corner(corner | bit));
            }
        }

        Vector3 Corner(int number) => (new Vector3(number & 1, number >> 1 & 1, number >> 2) - new Vector3(0.5f)) * size;
    }

    public static void DrawArrow(Vector3 from, Vector3 to) => Varnel.DrawArrow.ForGizmo(from, to - from);

    public static void DrawWireSphere(Vector3 center, float radius, Quaternion? rotation = null) =>
        DrawWireCapsule(center, radius, height: 0, rotation);

    public static void DrawWireCircle(Vector3 center, float radius, Quaternion? rotation = null) =>
        DrawWireArc(center, radius, 360, rotation);

    /// <summary>An arc of some degrees, from the x axis toward z.</summary>
    public static void DrawWireArc(Vector3 center, float radius, float angle, Quaternion? rotation = null)
    {
        for (var i = 0; i < Segments; i++)
            Line(center, rotation, OnRing(angle * i / Segments, radius), OnRing(angle * (i + 1) / Segments, radius));
    }

    /// <summary>A circle with spokes.</summary>
    public static void DrawWireDisk(Vector3 center, float radius, Quaternion? rotation = null)
    {
        DrawWireCircle(center, radius, rotation);
        for (var angle = 0; angle < 360; angle += 45) Line(center, rotation, Vector3.Zero, OnRing(angle, radius));
    }

    public static void DrawWireCylinder(Vector3 center, float radius, float height, Quaternion? rotation = null)
    {
        var up = Vector3.UnitY * height / 2;
        DrawWireCircle(center + Turn(up, rotation), radius, rotation);
        DrawWireCircle(center - Turn(up, rotation), radius, rotation);
        for (var angle = 0; angle < 360; angle += 90)
            Line(center, rotation, OnRing(angle, radius) - up, OnRing(angle, radius) + up);
    }

    /// <summary>The height includes both domes.</summary>
    public static void DrawWireCapsule(Vector3 center, float radius, float height, Quaternion? rotation = null)
    {
        var waist = Math.Max(0, height - 2 * radius);
        var up = Turn(Vector3.UnitY * waist / 2, rotation);
        DrawWireCylinder(center, radius, waist, rotation);
        foreach (var plane in Upright)
        {
            var turn = (rotation ?? Quaternion.Identity) * plane;
            DrawWireArc(center + up, radius, 180, turn);
            DrawWireArc(center - up, radius, -180, turn);
        }
    }

    static Vector3 OnRing(float angle, float radius) => Turn(Vector3.UnitX * radius, Rotations.FromEuler(0, -angle, 0));

    static Vector3 Turn(Vector3 offset, Quaternion? rotation) => Vector3.Transform(offset, rotation ?? Quaternion.Identity);

    static void Line(Vector3 center, Quaternion? rotation, Vector3 from, Vector3 to) =>
        LineView.Guides.Line(center + Turn(from, rotation), center + Turn(to, rotation), Color);
}
