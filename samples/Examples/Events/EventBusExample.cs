/*
 * Adds up points that arrive as typed messages; the key only publishes, and the score changes in
 * the handler, so events from other publishers count too.
 */
namespace Varnel.Samples;

/// <summary>Points were scored.</summary>
public sealed class ScoreGameEventExample(int score) : GameEvent
{
    public int Score { get; } = score;
}

/// <summary>Publishes a message and hears it itself.</summary>
public sealed class EventBusExample : Component
{
    public int score;

    protected override void OnStart() => Main.EventBus.Subscribe<ScoreGameEventExample>(OnUpdateScore);

    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(Key.Digit1)) Main.EventBus.Publish(new ScoreGameEventExample(1));
    }

    /// <summary>
    /// Names the same method as OnStart, which makes an equal delegate to remove; a bus that is
    /// already null is skipped.
    /// </summary>
    protected override void OnDestroy() => Main.EventBus?.Unsubscribe<ScoreGameEventExample>(OnUpdateScore);

    void OnUpdateScore(ScoreGameEventExample scored)
    {
        score += scored.Score;
        Log.Info("Score Updated! ->  " + score);
    }
}
