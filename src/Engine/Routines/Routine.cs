/*
 * A stack holds the nested iterators, innermost on top, and only the top one advances. When IsDue
 * says so, Resume runs it until it yields a wait that must be sat out, or until the stack is
 * empty.
 */
namespace Engine;

/// <summary>Work that resumes from frame to frame on behalf of a component. An exception is logged and ends it.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> calls = new();
    Wait wait;
    long waitFrame;
    double deadline;
    bool isExecuting;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        calls.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Ends the routine where it waits. Its pending <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        IsRunning = false;
        // An iterator cannot be disposed while it executes, so a routine that stops itself is only
        // marked here; Resume calls Stop again afterwards.
        if (isExecuting) return;
        while (calls.TryPop(out var call)) Log.Guard(call, static call => call.Dispose());
    }

    /// <summary>
    /// A condition is due on each later frame, and RunToNextWait then asks it.
    /// </summary>
    internal bool IsDue(Clock clock) => clock.Frame > waitFrame && wait.Kind switch
    {
        WaitKind.GameTime => clock.Now >= deadline,
        WaitKind.RealTime => clock.RealNow >= deadline,
        _ => !WaitsForEndOfFrame,
    };

    internal void Resume(Clock clock)
    {
        isExecuting = true;
        try
        {
            RunToNextWait(clock);
        }
        catch (Exception exception)
        {
            IsRunning = false;
            Log.Exception(exception);
        }

        isExecuting = false;
        if (!IsRunning) Stop();
    }

    void RunToNextWait(Clock clock)
    {
        while (IsRunning && (wait.Subject is not Func<bool> condition || condition()))
        {
            var call = calls.Peek();
            if (!call.MoveNext())
            {
                calls.Pop().Dispose();
                IsRunning &= calls.Count > 0;
                // Without this, a condition that the finished iterator last waited for would be
                // asked again before its caller goes on.
                wait = default;
                continue;
            }

            wait = call.Current;
            waitFrame = clock.Frame;
            // Seconds(2) yielded at 5 gives 6.999999, so rounding in the summed frame times costs
            // no extra frame.
            deadline = (wait.Kind == WaitKind.RealTime ? clock.RealNow : clock.Now) + wait.Duration - Clock.Tolerance;
            if (wait.Subject is IEnumerator<Wait> inner) calls.Push(inner);
            else if (wait.Kind != WaitKind.Condition) return;
        }
    }
}
