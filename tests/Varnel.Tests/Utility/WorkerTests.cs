/*
 * Checks that a worker runs off the main thread and that its end is reported on it. Counter does
 * the work, and the tests play frames through Await and AwaitNote until the report arrives.
 */
namespace Varnel.Tests;

public sealed class WorkerTests : ModuleTest
{
    [Fact]
    public void A_worker_works_on_its_own_thread_until_stopped_and_its_end_arrives_on_the_main_one()
    {
        // Progress counts up from zero, so it does not meet -1 and only Stop ends this worker.
        var (main, worker) = (Environment.CurrentManagedThreadId, new Counter(failsAt: -1));
        WorkerBehaviour.StartWorker(worker, _ => Note(Environment.CurrentManagedThreadId == main));
        Await(() => worker.Progress > 3);
        worker.Stop();

        Assert.Equal("True", AwaitNote());
        Assert.NotEqual(main, worker.Thread);
        Assert.Null(Scenes.Find("worker"));
    }

    [Fact]
    public void A_step_that_fails_is_logged_and_ends_only_the_worker()
    {
        var fault = App.ExpectException(() =>
        {
            WorkerBehaviour.StartWorker(new Counter(failsAt: 3), worker => Note(worker.Progress));
            // Progress is raised before the throw, so the failing step counts, and the end is
            // still reported.
            Assert.Equal("3", AwaitNote());
        });
        Assert.IsType<InvalidOperationException>(fault);
    }

    sealed class Counter(int failsAt) : Worker
    {
        public int Thread { get; private set; }

        /// <summary>
        /// Noted from inside the work, so the test can compare it with the main thread's id.
        /// </summary>
        protected override void PrepareWork() => Thread = Environment.CurrentManagedThreadId;

        protected override void DoWork()
        {
            if (++Progress == failsAt) throw new InvalidOperationException();
        }
    }
}
