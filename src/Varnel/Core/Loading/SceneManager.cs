/*
 * Starts scene loads and unloads, and tells listeners through events when a load starts, advances,
 * completes or fails. The asynchronous path runs as a routine that looks at the operation once a
 * frame, while the direct path raises its events within the call. Both first turn down a scene
 * that is already loaded, which counts as a failure. Unloading raises no events and only writes to
 * the log.
 */
using static System.FormattableString;

namespace Varnel;

/// <summary>Loads and unloads scenes by name, and reports how a load goes.</summary>
public sealed class SceneManager : GameFrameworkComponent
{
    public string? currentSceneName;

    public event Action? OnLoadingStart, OnLoadingComplete;
    public event Action<float>? OnLoadingProgress;
    public event Action<string>? OnLoadingFailed;

    public bool HasScene(string sceneName) => Scenes.GetLoaded(sceneName) is not null;

    public void LoadSceneAsync(string sceneName, SceneLoadMode loadSceneMode = SceneLoadMode.Replace)
    {
        // The check comes before the routine starts, so a refused scene raises the failure event
        // without a start event.
        if (!RefuseLoaded(sceneName)) StartRoutine(LoadSceneAsyncRoutine(sceneName, loadSceneMode));
    }

    /// <summary>Completes as soon as the load was asked for; the scene arrives at the end of the frame.</summary>
    public void LoadScene(string sceneName, SceneLoadMode loadSceneMode = SceneLoadMode.Replace)
    {
        // The start event precedes the check here, so listeners see a start followed by a failure
        // when the scene is already loaded.
        OnLoadingStart?.Invoke();
        if (RefuseLoaded(sceneName)) return;
        Scenes.Load(sceneName, loadSceneMode);
        // Whether the scene is in the build decides which of the two closing events is raised.
        if (Scenes.IsInBuild(sceneName)) OnLoadingComplete?.Invoke();
        else Fail(sceneName);
    }

    /// <summary>Plays the events of a load that takes a given time, and loads nothing.</summary>
    public void LoadSceneOnTime(string sceneName, float timeCompleted) => StartRoutine(PretendToLoad(timeCompleted));

    public void UnloadScene(string sceneName) => StartRoutine(UnloadSceneAsyncRoutine(sceneName));

    static IEnumerator<Wait> UnloadSceneAsyncRoutine(string sceneName)
    {
        // Without an operation there is nothing to wait for, and the routine ends without a log
        // line.
        if (Scenes.UnloadAsync(sceneName) is not { } operation) yield break;
        while (!operation.IsDone)
        {
            Logg.Log(Invariant($"Unloading progress: {operation.Progress}"));
            yield return Wait.NextFrame;
        }

        Logg.Log("Scene unloaded: " + sceneName);
    }

    IEnumerator<Wait> LoadSceneAsyncRoutine(string sceneName, SceneLoadMode mode)
    {
        OnLoadingStart?.Invoke();
        if (Scenes.LoadAsync(sceneName, mode) is not { } operation)
        {
            Fail(sceneName);
            yield break;
        }

        // The loop ends as soon as the operation is done, so listeners may never be given the
        // final progress value and should rely on the completion event.
        while (!operation.IsDone)
        {
            OnLoadingProgress?.Invoke(operation.Progress);
            Logg.Log(Invariant($"Loading progress: {operation.Progress}"));
            yield return Wait.NextFrame;
        }

        OnLoadingComplete?.Invoke();
    }

    IEnumerator<Wait> PretendToLoad(float seconds)
    {
        OnLoadingStart?.Invoke();
        yield return Wait.Seconds(seconds);
        OnLoadingComplete?.Invoke();
    }

    /// <summary>
    /// Answers true when the scene is already loaded, after logging the reason and raising the
    /// failure event, so the caller only has to stop.
    /// </summary>
    bool RefuseLoaded(string sceneName)
    {
        if (!HasScene(sceneName)) return false;
        var reason = "Scene already loaded: " + sceneName;
        Logg.Log(reason);
        OnLoadingFailed?.Invoke(reason);
        return true;
    }

    void Fail(string sceneName) => OnLoadingFailed?.Invoke("Failed to load scene: " + sceneName);
}
