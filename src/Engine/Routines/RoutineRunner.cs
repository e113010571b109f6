/*
 * Start runs a routine up to its first wait at once, Step resumes those that are due, and EndFrame
 * serves those waiting for the end of the frame. Entries are removed only after EndFrame's loop,
 * so indexes hold while routines start or stop others.
 */
namespace Engine;

/// <summary>Resumes the run's routines, oldest first.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsAlive || !owner.SceneObject.IsActiveInScene)
        {
            Log.Error($"A routine cannot start on {owner}, which is not active.");
            routine.Stop();
            return routine;
        }

        // Listed before it first runs, so that StopAll already finds it.
        routines.Add(routine);
        routine.Resume(Run.Current.Clock);
        return routine;
    }

    public void StopAll(Component owner)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].Owner == owner) routines[i].Stop();
        }
    }

    public void Step(Clock clock)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { IsRunning: true } routine && routine.IsDue(clock)) routine.Resume(clock);
        }
    }

    public void EndFrame(Clock clock)
    {
        // A routine that yields EndOfFrame again here is not revisited until the next frame.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { IsRunning: true, WaitsForEndOfFrame: true } routine) routine.Resume(clock);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
