namespace Varnel.Samples;

/// <summary>Loads and unloads a scene, and listens to the load.</summary>
public sealed class LoadingExample : Component
{
    public const string SceneName = "Gameplay";

    /// <summary>The sum of all progress reported so far.</summary>
    public float percentage;

    protected override void OnStart()
    {
        Main.Scene.OnLoadingStart += () => Log.Info("Loading Start");
        Main.Scene.OnLoadingProgress += progress => Log.Info($"Loading Progress -> {percentage += progress}%");
        Main.Scene.OnLoadingComplete += () => Log.Info("Loading Complete");
    }

    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(Key.N)) Main.Scene.LoadSceneAsync(SceneName, SceneLoadMode.Replace);
        if (Input.KeyWentDown(Key.M)) Main.Scene.UnloadScene(SceneName);
    }
}
