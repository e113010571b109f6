/*
 * Adds up points that arrive under a text topic, from OnStart until OnDestroy.
 */
namespace Varnel.Samples;

/// <summary>Notifies a topic and hears it itself.</summary>
public sealed class ObserverExample : Component
{
    const string Topic = "UpdateScore";

    public int score;

    protected override void OnStart() => Main.Observer.Add(Topic, OnUpdateScore);

    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(Key.Digit0)) Main.Observer.Notify(Topic, 1);
    }

    protected override void OnDestroy() => Main.Observer?.Remove(Topic, OnUpdateScore);

    void OnUpdateScore(object? points)
    {
        // The cast unboxes, so a notifier has to pass an int: 1 works, while 1f or null throws.
        score += (int)points!;
        Log.Info("Score Updated! ->  " + score);
    }
}
