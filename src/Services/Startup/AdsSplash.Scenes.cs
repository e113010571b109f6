/*
 * Loads the main scene and then, if there is one, the game scene, and makes the last of them
 * active. IELoadGameScene runs the two loads strictly in turn through LoadScene, which reports
 * progress and waits for each to finish.
 */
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

    static IEnumerator<Wait> LoadScene(int buildIndex, SceneLoadMode mode, string message, float fraction, string eventName)
    {
        // A scene that is already loaded is left alone, without progress or an event, so it is not
        // loaded twice.
        if (Scenes.GetLoaded(buildIndex) is not null) yield break;
        WarnOfEarlyScene();
        AdsToast.SetUpdate(message, fraction, SceneStepSeconds);
        FirebaseManager.LogEvent(eventName);
        // If no operation comes back, the wait below is skipped rather than failing on null.
        var loading = Scenes.LoadAsync(buildIndex, mode);
        while (loading is { IsDone: false }) yield return waitForSeconds;
    }

    IEnumerator<Wait> IELoadGameScene()
    {
        var hasGameScene = loadSceneGameIndex > 1;
        yield return Wait.For(
            LoadScene(loadSceneMainIndex, loadSceneMainMode, "Loading main scene...", 0.55f, "load_scene_main"));
        if (hasGameScene)
        {
            yield return Wait.For(
                LoadScene(loadSceneGameIndex, loadSceneGameMode, "Loading game scene...", 0.6f, "load_scene_game"));
        }

        FirebaseManager.LogEvent("active_scene_game");
        WarnOfEarlyScene();
        // An added scene does not become active just by loading, so it is chosen here; if it did
        // not load, the active scene stays as it was.
        if (Scenes.GetLoaded(hasGameScene ? loadSceneGameIndex : loadSceneMainIndex) is { } scene) Scenes.Active = scene;
        yield return waitForSeconds;
    }
}
