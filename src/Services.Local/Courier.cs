namespace Services.Local;

/// <summary>
/// Delivers the services' answers on the run's real-time clock, never inside the call that asked. So the same seed and input
/// give the same game, even where an answer comes from another thread.
/// </summary>
public sealed class Courier : Component
{
    /// <summary>The application went to the background (true) or returned.</summary>
    public event Action<bool>? PauseChanged;

    public void Deliver(Action answer, float delay = 0)
    {
        if (float.IsFinite(delay)) StartRoutine(Carry(answer, delay));
    }

    /// <summary>Answers on a thread of its own, which the frame waits for.</summary>
    public void DeliverOffThread(Action answer, float delay = 0) => Deliver(() =>
    {
        var thread = new Thread(() => Log.Guard(answer));
        thread.Start();
        thread.Join();
    }, delay);

    protected override void OnPause(bool isPaused) => PauseChanged?.Invoke(isPaused);

    static IEnumerator<Wait> Carry(Action answer, float delay)
    {
        yield return Wait.RealSeconds(delay);
        answer();
    }
}
