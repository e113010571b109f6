/*
 * Carries a player to a fixed target and back.
 */
namespace Varnel.Samples;

/// <summary>One move, which remembers where the player came from.</summary>
public sealed class MoveCommand(PlayerCommandExample player, Vector3 newPosition) : ICommand
{
    readonly PlayerCommandExample _player = player;
    readonly Vector3 _newPosition = newPosition;
    Vector3 _previousPosition = player.Transform.Position;

    public void Execute()
    {
        // Taken again just before the move, so Undo returns to where the player stood at
        // execution, even if it had moved since the command was built.
        _previousPosition = _player.Transform.Position;
        _player.MoveTo(_newPosition);
    }

    public void Undo() => _player.MoveTo(_previousPosition);
}
