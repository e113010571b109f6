using System.Diagnostics;

namespace Varnel.Tests;

/// <summary>A test on a started hub with the further managers and the logger on, and a list to note what happened.</summary>
public abstract class ModuleTest : IDisposable
{
    readonly List<string> notes = [];

    protected ModuleTest() => Logg.isLogEnabled = true;

    protected TestApp App { get; } = new HubApp(hub =>
    {
        hub.Get<Main>()!.isDestroyingOnLoad = true;
        Component[] managers =
        [
            new StateMachine(), new CommandManager(), new SceneManager(), new ResourceManager(), new WebRequestManager(),
            new LocalizationManager(), new EntityManager(), new TimeManager(), new AbilityManager(), new Performance(),
        ];
        foreach (var manager in managers) hub.Add(manager);
    });

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Dispose();
    }

    protected static T Spawn<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>An interface object in the middle of the screen.</summary>
    protected static SceneObject Widget(float width = 400, float height = 400, Transform? parent = null) =>
        new SceneObject("Widget", parent ?? HubApp.CanvasRoot).RectTransform
            .Place(Anchor.Center, 0, 0, width, height).SceneObject;

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, found {actual}.");

    protected void Note(object? what) => notes.Add($"{what}");

    /// <summary>What was noted since the last look.</summary>
    protected string Noted()
    {
        var all = string.Join(", ", notes);
        notes.Clear();
        return all;
    }

    protected void AssertLogged(string text) => Assert.Contains(App.LogLines, line => line.Contains(text));

    /// <summary>Plays frames that take no time, until another thread's work shows.</summary>
    protected void Await(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!SpinWait.SpinUntil(condition, millisecondsTimeout: 1))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(60), "The other thread never finished.");
            App.Run.Step(0);
        }
    }

    protected string AwaitNote()
    {
        Await(() => notes.Count > 0);
        return Noted();
    }
}
