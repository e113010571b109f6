namespace Engine.Tests;

/// <summary>A test with a run of its own and a list to note what happened.</summary>
public abstract class EngineTest : IDisposable
{
    readonly List<string> notes = [];

    protected TestApp App { get; } = new();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        App.Dispose();
    }

    protected static RectTransform NewCanvas(int order = 0) =>
        SceneObject.CreateRect("Canvas").Add(new Canvas { SortingOrder = order }).RectTransform;

    /// <summary>A rectangle at an area of its parent, measured from the bottom left corner.</summary>
    protected static SceneObject Box(Transform parent, Rect area) => new SceneObject("Box", parent).RectTransform
        .Place(Anchor.BottomLeft, area.Center.X, area.Center.Y, area.Width, area.Height).SceneObject;

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}.");

    protected static void AssertNear(Rect expected, Rect actual)
    {
        AssertNear(expected.Min, actual.Min);
        AssertNear(expected.Size, actual.Size);
    }

    protected void Note(object what) => notes.Add($"{what}");

    /// <summary>What was noted since the last look.</summary>
    protected string Noted()
    {
        var all = string.Join(", ", notes);
        notes.Clear();
        return all;
    }

    /// <summary>Adds a component that notes the named callbacks, each after its object's name.</summary>
    protected Witness Watch(SceneObject subject, string callbacks = "", Action<string>? react = null) => subject.Add(new Witness
    {
        Heard = callback =>
        {
            if (callbacks.Split(' ').Contains(callback)) Note($"{subject.Name} {callback}");
            react?.Invoke(callback);
        },
    });

    protected sealed class Witness : Component
    {
        public Action<string> Heard = _ => { };

        protected override void OnWake() => Heard("wake");

        protected override void OnEnable() => Heard("enable");

        protected override void OnStart() => Heard("start");

        protected override void OnFixedUpdate() => Heard("fixed");

        protected override void OnUpdate() => Heard("update");

        protected override void OnLateUpdate() => Heard("late");

        protected override void OnDisable() => Heard("disable");

        protected override void OnDestroy() => Heard("destroy");

        protected override void OnPause(bool isPaused) => Heard(isPaused ? "pause" : "resume");

        protected override void OnQuit() => Heard("quit");
    }
}
