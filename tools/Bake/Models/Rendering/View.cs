namespace Bake.Models;

/// <summary>The axes of a camera without perspective, in the space of a model that is turned to a heading.</summary>
sealed class View
{
    /// <summary>About 57 degrees: from here a diagonal heading appears at the 50 degrees along which cars cast rays.</summary>
    public static readonly float BoardPitch = float.RadiansToDegrees(MathF.Asin(1 / MathF.Tan(float.DegreesToRadians(50))));

    public View(float heading, float pitch)
    {
        var turn = Matrix4x4.CreateRotationZ(-float.DegreesToRadians(heading));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(pitch));
        Right = Vector3.Transform(Vector3.UnitX, turn);
        Up = Vector3.Transform(new(0, sin, cos), turn);
        Eye = Vector3.Cross(Right, Up);
    }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    /// <summary>The direction toward the viewer.</summary>
    public Vector3 Eye { get; }

    /// <summary>How the board shows something that faces one of the game's eight directions.</summary>
    public static View Facing(int direction) => new(Directions.Heading(direction), BoardPitch);

    public Vector2 Project(Vector3 point) => new(Vector3.Dot(point, Right), Vector3.Dot(point, Up));

    /// <summary>The point of the ground that is seen at a place on the screen.</summary>
    public Vector3 Ground(Vector2 place)
    {
        var point = Right * place.X + Up * place.Y;
        return point - Eye * (point.Z / Eye.Z);
    }

    /// <summary>The corners of a rectangle on the ground: front left, back left, back right, front right.</summary>
    public Vector2[] Footprint(float width, float length)
    {
        var (x, y) = (width / 2, length / 2);
        return [Project(new(-x, y, 0)), Project(new(-x, -y, 0)), Project(new(x, -y, 0)), Project(new(x, y, 0))];
    }
}
