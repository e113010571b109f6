namespace Base.Tests;

public sealed class MainThreadDispatcherTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Posts_from_many_threads_run_once_each_in_order_on_the_main_thread()
    {
        const int Posts = 2000;
        Assert.True(MainThreadDispatcher.IsExist);
        var ran = new List<(int Poster, int Number, Thread On)>();
        var posters = Enumerable.Range(0, 8).Select(poster => new Thread(() =>
        {
            foreach (var number in Enumerable.Range(0, Posts))
                MainThreadDispatcher.Enqueue(() => ran.Add((poster, number, Thread.CurrentThread)));
        })).ToList();

        posters.ForEach(thread => thread.Start());
        while (posters.Exists(thread => thread.IsAlive)) app.Step();
        app.Step();

        Assert.Equal(posters.Count * Posts, ran.Count(post => post.On == Thread.CurrentThread));
        var byPoster = ran.GroupBy(post => post.Poster, post => post.Number);
        Assert.All(byPoster, numbers => Assert.Equal(Enumerable.Range(0, Posts), numbers));
    }

    [Fact]
    public void One_drain_survives_a_failure_and_runs_what_its_steps_post()
    {
        var ran = new List<string>();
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
