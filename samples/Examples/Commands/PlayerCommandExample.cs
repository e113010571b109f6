namespace Varnel.Samples;

/// <summary>A player that commands move. A component can be a command itself, as this one is.</summary>
public sealed class PlayerCommandExample : Component, ICommand
{
    Vector3 _previousPosition;

    public Vector3 _newPosition;

    public void MoveTo(Vector3 position)
    {
        Transform.Position = position;
        Log.Info($"Player moved to ({position.X:F2}, {position.Y:F2}, {position.Z:F2})");
    }

    public void Execute()
    {
        _previousPosition = Transform.Position;
        MoveTo(_newPosition);
    }

    public void Undo() => MoveTo(_previousPosition);
}
