/*
 * Keeps the current state, the one before it and a data object in a single component that claims
 * its place on waking. The static entries go through Enter, which stores the data and then calls
 * ChangeTo; Pause and the CurrentState setter reach ChangeTo directly. ChangeTo drops repeated
 * states and calls the handlers synchronously, so they have run by the time an entry returns.
 */
namespace Base;

/// <summary>Holds the run's game state and announces its changes. Every entry but <see cref="Pause"/> needs a holder.</summary>
public sealed class GameStateManager : Component
{
    static readonly RunInstance<GameStateManager> instance = new();
    static readonly RunEvent<StateDelegate> stateChanged = new();

    GameState last;
    GameState current;
    object? data;

    public delegate void StateDelegate(GameState current, GameState last, object? data);

    /// <summary>
    /// Handlers are kept apart from the component, so subscribing works before a holder has woken.
    /// </summary>
    public static event StateDelegate? OnGameStateChanged
    {
        add => stateChanged.Add(value);
        remove => stateChanged.Remove(value);
    }

    /// <summary>
    /// With no holder, reading gives None and writing does nothing, unlike the named entries, which
    /// throw.
    /// </summary>
    public static GameState CurrentState
    {
        get => instance.Value?.current ?? GameState.None;
        set => instance.Value?.ChangeTo(value);
    }

    /// <summary>
    /// After Play and then Pause this is Play; a repeated entry leaves it as it was.
    /// </summary>
    public static GameState Last => instance.Value?.last ?? GameState.None;

    /// <param name="force">Passes through <see cref="GameState.None"/>, so that a repeated entry is announced too.</param>
    public static void Main(bool force = false, object? data = null)
    {
        // From Main, this announces Main to None and then None to Main, so handlers run twice and
        // Last ends as None. The first announcement still carries the old data.
        if (force) CurrentState = GameState.None;
        Enter(GameState.Main, data);
    }

    /// <summary>Keeps the data of the entry before it.</summary>
    public static void Pause() => CurrentState = GameState.Pause;

    public static void Revice(bool isCheckpoint, object? data = null) =>
        Enter(isCheckpoint ? GameState.ReviceCheckPoint : GameState.ReviceContinue, data);

    public static void Load(object? data = null) => Enter(GameState.Load, data);
    public static void Init(object? data = null) => Enter(GameState.Init, data);
    public static void Ready(object? data = null) => Enter(GameState.Ready, data);
    public static void Play(object? data = null) => Enter(GameState.Play, data);
    public static void Restart(object? data = null) => Enter(GameState.Restart, data);
    public static void WaitGameOver(object? data = null) => Enter(GameState.WaitGameOver, data);
    public static void GameOver(object? data = null) => Enter(GameState.GameOver, data);
    public static void WaitComplete(object? data = null) => Enter(GameState.WaitComplete, data);
    public static void Complete(object? data = null) => Enter(GameState.Complete, data);
    public static void Next(object? data = null) => Enter(GameState.Next, data);
    public static void Shop(object? data = null) => Enter(GameState.Shop, data);
    public static void Other(object? data = null) => Enter(GameState.Other, data);

    // The entries that a scene's controls can be wired to.
    public void SetMain(bool force) => Main(force);
    /// <summary>
    /// Passes no data, which clears whatever the previous entry had stored.
    /// </summary>
    public void SetLoad() => Load();
    public void SetInit() => Init();
    public void SetReady(object? data) => Ready(data);
    public void SetPlay() => Play();
    public void SetRestart() => Restart();
    public void SetRevice(bool isCheckpoint) => Revice(isCheckpoint);
    public void SetGameOver() => GameOver();
    public void SetComplete() => Complete();

    /// <summary>
    /// The first manager is kept across scene loads, and the state with it; a later one has its
    /// object destroyed.
    /// </summary>
    protected override void OnWake() => instance.Claim(this);

    static void Enter(GameState state, object? data)
    {
        var holder = instance.Value ?? throw new InvalidOperationException(
            $"The {nameof(GameStateManager)} scene object is missing. Add its template from the base kit to the scene.");
        // Must come before ChangeTo, which hands this field to the handlers. It is replaced even
        // when the state repeats and nothing is announced.
        holder.data = data;
        holder.ChangeTo(state);
    }

    void ChangeTo(GameState state)
    {
        // Stops repeats from overwriting last with the same state.
        if (state == current) return;
        (last, current) = (current, state);
        Log.Info($"StateChanged: {last} --> {current}");
        // The fields are already updated here, so a handler that reads CurrentState or Last sees
        // the same values as its arguments.
        stateChanged.Handlers?.Invoke(current, last, data);
    }
}
