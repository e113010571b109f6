/*
 * Turns W into a new MoveCommand and Z into an undo on the same named history; one random number
 * scales all three axes, so a step runs along the diagonal.
 */
namespace Varnel.Samples;

/// <summary>Moves a player by commands, and takes them back.</summary>
public sealed class GameCommandExample : Component
{
    const string History = "playermove";

    public PlayerCommandExample _player = null!;

    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(Key.W))
            Main.Command.Create(History, new MoveCommand(_player, _player.Transform.Position + Vector3.One * Rng.Value));
        if (Input.KeyWentDown(Key.Z)) Main.Command.Undo(History);
    }
}
