namespace Varnel;

/// <summary>Finds out whether the device is online by pinging public hosts, one after the other.</summary>
public sealed class InternetChecker : Component
{
    const float PollInterval = 0.1f;

    int _counter;

    public List<string> _theListOfIPs = ["9.9.9.9", "example.com"];

    /// <summary>
    /// The seconds of game time that all hosts of one check share. The scene gives it: with 0, no ping can answer.
    /// </summary>
    public float Timeout;

    public Task<bool> CheckNetwork() => Application.Reachability == Reachability.None ? Task.FromResult(false) : CheckPing();

    /// <summary>Answers on the main thread. A check that its object does not live to finish answers false.</summary>
    public Task<bool> CheckPing()
    {
        var answer = new TaskCompletionSource<bool>();
        if (!StartRoutine(PingHosts(answer)).IsRunning) answer.TrySetResult(false);
        return answer.Task;
    }

    IEnumerator<Wait> PingHosts(TaskCompletionSource<bool> answer)
    {
        var (budget, isAnswered) = (Timeout, false);
        try
        {
            for (var host = 0; host < _theListOfIPs.Count && !isAnswered; host++)
            {
                _counter = host;
                var ping = Application.PingAsync(_theListOfIPs[_counter]);
                for (; !ping.IsCompleted && budget > 0; budget -= PollInterval) yield return Wait.Seconds(PollInterval);
                isAnswered = ping is { IsCompletedSuccessfully: true, Result: true };
            }
        }
        finally
        {
            answer.SetResult(isAnswered);
        }
    }
}
