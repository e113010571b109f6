/*
 * Puts a worker on a new scene object and polls its Stopped flag at each update, so the callback
 * runs in the update loop and not on the worker's thread.
 */
namespace Varnel;

/// <summary>Watches a <see cref="Worker"/> and reports its end on the main thread.</summary>
public sealed class WorkerBehaviour : Component
{
    Worker? worker;
    Action<Worker>? finishedCallback;

    public static void StartWorker(Worker worker, Action<Worker>? finishedCallback = null)
    {
        new SceneObject("worker").Add(new WorkerBehaviour { worker = worker, finishedCallback = finishedCallback });
        worker.StartWorker();
    }

    protected override void OnUpdate()
    {
        if (worker is not { Stopped: true } finished) return;
        // Cleared before the callback, so a later update cannot report the same end twice.
        worker = null;
        SceneObject.Destroy();
        finishedCallback?.Invoke(finished);
    }
}
