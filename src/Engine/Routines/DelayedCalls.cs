/*
 * Cancel and Step only flag entries as over, and Step removes them once its loop is done, so an
 * action may add or cancel calls while the list is being walked.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Actions that wait for a span of game time, for as long as their owner lives.</summary>
sealed class DelayedCalls
{
    readonly List<Call> calls = [];

    public void Add(EngineObject owner, Action action, float delay) => calls.Add(new Call(owner, action, Time.Now + delay));

    public void Cancel(EngineObject owner, Action? action)
    {
        // Call is a struct, so the flag must be set through a reference into the list; a copy
        // would lose it.
        foreach (ref var call in CollectionsMarshal.AsSpan(calls))
        {
            if (call.Owner == owner && (action is null || call.Action == action)) call.IsOver = true;
        }
    }

    public bool IsPending(EngineObject owner, Action action) =>
        calls.Exists(call => !call.IsOver && call.Owner == owner && call.Action == action);

    public void Step(Clock clock)
    {
        // The count is fixed first, so a call added by an action waits for the next step, even
        // with no delay.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.IsOver || clock.Now < call.Due - Clock.Tolerance) continue;
            calls[i] = call with { IsOver = true };
            if (call.Owner.IsAlive) Log.Guard(call.Action);
        }

        calls.RemoveAll(static call => call.IsOver);
    }

    record struct Call(EngineObject Owner, Action Action, double Due, bool IsOver = false);
}
