/*
 * Filters the manager's announcements down to one chosen state and passes them on as an event
 * without arguments.
 */
namespace Base;

/// <summary>Lets a scene react to the game entering one state.</summary>
public sealed class GameStateListener : Component
{
    public GameState state;
    public bool listeningOnDisable = true;

    public event Action? onStateChanged;

    bool isActive => IsRunning;

    /// <summary>
    /// Subscribed until destruction, not merely while enabled, so that listeningOnDisable can have
    /// an effect.
    /// </summary>
    protected override void OnWake() => GameStateManager.OnGameStateChanged += OnGameStateChanged;

    protected override void OnDestroy() => GameStateManager.OnGameStateChanged -= OnGameStateChanged;

    void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        if (current == state && (isActive || listeningOnDisable)) onStateChanged?.Invoke();
    }
}
