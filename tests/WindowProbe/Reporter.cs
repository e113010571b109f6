/*
 * Turns input and host events into log lines, and lets keys trigger the rest: Escape quits, C
 * compares the renderers and S plays a sound. Clicks are also counted in a preference, so the
 * number can outlive a run.
 */
namespace WindowProbe;

/// <summary>Logs what the host delivers. It counts the clicks in a preference that only a pause or a quit saves.</summary>
sealed class Reporter : Component
{
    protected override void OnStart() => Log.Info("ready");

    protected override void OnUpdate()
    {
        if (Input.PointerWentDown)
        {
            Prefs.SetInt("clicks", Prefs.GetInt("clicks") + 1);
            Log.Info($"click {Input.PointerPosition.X:0} {Input.PointerPosition.Y:0}");
        }

        if (Input.KeyWentDown(Key.Escape)) Application.Quit();
        if (Input.KeyWentDown(Key.C)) Log.Info($"difference {TestCard.CompareRenderers():0}");
        if (Input.KeyWentDown(Key.S)) StartRoutine(Chime());
    }

    protected override void OnPause(bool isPaused) => Log.Info(isPaused ? "paused" : "resumed");

    protected override void OnQuit() => Log.Info("quit");

    IEnumerator<Wait> Chime()
    {
        // Each press of S adds a source of its own, so overlapping chimes each wait for their own
        // end.
        var source = SceneObject.Add(new AudioSource { Clip = Resources.Require<AudioClip>("sounds/ui_popup_win") });
        source.Play();
        yield return Wait.Until(() => !source.IsPlaying);
        Log.Info("sound over");
    }
}
