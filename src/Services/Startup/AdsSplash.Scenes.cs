namespace Services;

public sealed partial class AdsSplash
{
    const float SceneStepSeconds = 1;

    public int loadSceneMainIndex = 1;
    public SceneLoadMode loadSceneMainMode = SceneLoadMode.Replace;

    /// <summary>Below 2 there is no game scene, and the main scene is the game.</summary>
    public int loadSceneGameIndex = 3;

    public SceneLoadMode loadSceneGameMode = SceneLoadMode.Add;

    static void WarnOfEarlyScene() => Log.Warning("Please wait while AdsSplash.IsShowing before going on with your logic.");

    static IEnumerator<Wait> LoadScene(string name, int buildIndex, SceneLoadMode mode, float fraction)
    {
        if (Scenes.GetLoaded(buildIndex) is not null) yield break;
        WarnOfEarlyScene();
        AdsToast.SetUpdate($"Loading {name} scene...", fraction, SceneStepSeconds);
        FirebaseManager.LogEvent($"load_scene_{name}");
        var loading = Scenes.LoadAsync(buildIndex, mode);
        while (loading is { IsDone: false }) yield return waitForSeconds;
    }

    IEnumerator<Wait> IELoadGameScene()
    {
        var hasGameScene = loadSceneGameIndex > 1;
        yield return Wait.For(LoadScene("main", loadSceneMainIndex, loadSceneMainMode, 0.55f));
        if (hasGameScene) yield return Wait.For(LoadScene("game", loadSceneGameIndex, loadSceneGameMode, 0.6f));

        FirebaseManager.LogEvent("active_scene_game");
        WarnOfEarlyScene();
        if (Scenes.GetLoaded(hasGameScene ? loadSceneGameIndex : loadSceneMainIndex) is { } scene) Scenes.Active = scene;
        yield return waitForSeconds;
    }
}
