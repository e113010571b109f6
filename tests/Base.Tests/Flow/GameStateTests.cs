/*
 * The static entries of GameStateManager act on a holder component in the scene, which announces
 * changes to its event and to GameStateListener components. The tests cover a missing holder,
 * repeated and forced states, and listeners that are disabled.
 */
namespace Base.Tests;

public sealed class GameStateTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Without_a_holder_only_the_entries_with_data_complain()
    {
        GameStateManager.Pause();
        Assert.Throws<InvalidOperationException>(() => GameStateManager.Ready());
        Assert.Equal(GameState.None, GameStateManager.CurrentState);
    }

    [Fact]
    public void A_repeated_state_only_replaces_the_data_unless_it_is_forced()
    {
        new SceneObject("State").Add<GameStateManager>();
        var heard = new List<string>();
        GameStateManager.OnGameStateChanged += (current, last, data) => heard.Add($"{last}>{current} {data}");

        GameStateManager.Main(data: "a");
        // Main is already current, so "b" is stored without an event. Forcing Main passes through
        // None, and that first step still carries "b" before "c" arrives. Pause brings no data and
        // announces the "c" that was kept.
        GameStateManager.Main(data: "b");
        GameStateManager.Main(force: true, "c");
        GameStateManager.Pause();
        GameStateManager.Revice(isCheckpoint: true, "d");

        Assert.Equal(["None>Main a", "Main>None b", "None>Main c", "Main>Pause c", "Pause>ReviceCheckPoint d"], heard);
    }

    [Theory, InlineData(true, 2), InlineData(false, 1)]
    public void A_disabled_listener_hears_its_state_only_if_it_asked_to(bool listens, int expected)
    {
        var holder = new SceneObject("State").Add<GameStateManager>();
        var listener = new GameStateListener { state = GameState.GameOver, listeningOnDisable = listens };
        holder.SceneObject.Add(listener);
        var heard = 0;
        listener.onStateChanged += () => heard++;

        holder.SetGameOver();
        // Play comes between because a repeated GameOver would not be announced again.
        holder.SetPlay();
        listener.Enabled = false;
        holder.SetGameOver();

        Assert.Equal(expected, heard);
    }
}
