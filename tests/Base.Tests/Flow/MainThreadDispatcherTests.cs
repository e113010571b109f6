/*
 * Work posted to MainThreadDispatcher, from whatever thread, has to run on the main thread when
 * the app plays a frame. The first test sets eight threads against a main thread that keeps
 * stepping, the second looks at a single drain in detail, and the third at a template that lacks
 * the component. TestApp.Step is what makes the queue drain, so nothing posted has run before it.
 */
using System.Collections.Concurrent;

namespace Base.Tests;

public sealed class MainThreadDispatcherTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Posts_from_many_threads_run_once_each_in_order_on_the_main_thread()
    {
        const int Posters = 8, Rounds = 10, PostsPerRound = 250;
        // Waits at the barrier are bounded, so a stuck thread fails the test instead of hanging
        // it.
        var patience = TimeSpan.FromSeconds(10);
        Assert.True(MainThreadDispatcher.IsExist);
        // A plain list without a lock will do, because the posted actions should all run on the
        // main thread; the recorded thread is checked below.
        var ran = new List<(int Poster, int Number, Thread On, long Frame)>();

        // In each round the posters post while the main thread plays a frame, so posts meet drains under way.
        var roundEnd = new Barrier(Posters + 1);
        var failures = new ConcurrentQueue<Exception>();
        var posters = Enumerable.Range(0, Posters).Select(poster => new Thread(() =>
        {
            try
            {
                foreach (var number in Enumerable.Range(0, Rounds * PostsPerRound))
                {
                    MainThreadDispatcher.Enqueue(() => ran.Add((poster, number, Thread.CurrentThread, Time.Frame)));
                    // Numbers 249, 499 and so on end a round, giving ten signals per poster to
                    // match the main thread's ten.
                    if (number % PostsPerRound == PostsPerRound - 1) roundEnd.SignalAndWait(patience);
                }
            }
            catch (Exception failure)
            {
                failures.Enqueue(failure);
                // A failed poster leaves the barrier so that the others need not wait for it; its
                // exception surfaces in the assertion on failures.
                roundEnd.RemoveParticipant();
            }
        })).ToList();

        posters.ForEach(thread => thread.Start());
        for (var round = 0; round < Rounds; round++)
        {
            app.Step();
            Assert.True(roundEnd.SignalAndWait(patience));
        }

        // Posts made after the tenth step's drain are still queued, so one more step is needed.
        app.Step();
        Assert.Empty(failures);
        Assert.Equal(Posters * Rounds * PostsPerRound, ran.Count(post => post.On == Thread.CurrentThread));
        var byPoster = ran.GroupBy(post => post.Poster, post => post.Number);
        Assert.All(byPoster, numbers => Assert.Equal(Enumerable.Range(0, Rounds * PostsPerRound), numbers));
        // Ten steps and the last one make at most 11 frames. The lower bound of 5 leaves room for
        // steps that ran before anything was posted, yet fails if the work piled up to the end.
        Assert.InRange(ran.Select(post => post.Frame).Distinct().Count(), Rounds / 2, Rounds + 1);
    }

    [Fact]
    public void One_drain_survives_a_failure_and_runs_what_its_steps_post()
    {
        var ran = new List<string>();
        // The inner post lands behind the other entries, hence "begun" before "inner", but still
        // runs in the same step. The exception and the null entry between them must not stop the
        // drain.
        MainThreadDispatcher.Enqueue(() => MainThreadDispatcher.Enqueue(() => ran.Add("inner")));
        MainThreadDispatcher.Enqueue(() => throw new FormatException());
        MainThreadDispatcher.Enqueue((Action?)null);
        MainThreadDispatcher.Enqueue(TwoFrames());
        Assert.Empty(ran);

        Assert.IsType<FormatException>(app.ExpectException(() => app.Step()));
        Assert.Equal(["begun", "inner"], ran);
        app.Step();
        Assert.Equal("ended", ran[^1]);

        IEnumerator<Wait> TwoFrames()
        {
            ran.Add("begun");
            yield return Wait.NextFrame;
            ran.Add("ended");
        }
    }

    [Fact]
    public void A_template_without_a_dispatcher_is_a_set_up_error()
    {
        Resources.Register(nameof(MainThreadDispatcher), () => SceneObject.Template("Wrong"));
        Assert.Throws<InvalidOperationException>(() => MainThreadDispatcher.Enqueue(() => { }));
    }
}
