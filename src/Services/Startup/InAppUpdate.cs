/*
 * Shows a prompt with an update and a later button, and reports how it ended. DOShow opens it and
 * waits until the content is hidden, which is the only signal its caller waits for. The update
 * button runs CheckForUpdate and, if something is found, UpdateApp; the later button goes straight
 * to Dismiss. Any new way out must therefore hide the content, or the start-up waits forever.
 */
namespace Services;

/// <summary>The prompt to update the game. No store is connected, so its check never finds an update.</summary>
public sealed class InAppUpdate : Component
{
    public const string TAG = "IN_APP_UPDATE ";

    public SceneObject content = null!;
    public Button updateButton = null!;
    public Button laterButton = null!;
    public Text updateStatus = null!;

    /// <summary>Hears how the prompt ended.</summary>
    Action<string?>? OnUpdateError;

    /// <summary>On Android it ends without an answer.</summary>
    public IEnumerator<Wait> CheckForUpdate(Action<bool>? isAvaiable)
    {
        if (Application.Platform == PlatformKind.Android) yield break;
        updateButton.IsInteractable = false;
        Log.Warning($"{TAG}NOT SUPPORT PLATFORM");
        isAvaiable?.Invoke(false);
    }

    /// <summary>Shows the prompt, and ends when it is gone. A forced update cannot be put off.</summary>
    public IEnumerator<Wait> DOShow(Action<string?>? onUpdateError, bool forceUpdate)
    {
        FirebaseManager.LogEvent("iau_show");
        // Replaced at each prompt, so only the latest caller hears the outcome; null is allowed
        // and means nobody listens.
        OnUpdateError = onUpdateError;
        // CheckForUpdate and an earlier answer leave buttons disabled, so they are enabled again
        // before the prompt appears.
        AllowChoice(true);
        laterButton.SceneObject.SetActive(!forceUpdate);
        content.SetActive(true);
        yield return Wait.Until(() => !content.IsActive);
    }

    public IEnumerator<Wait> UpdateApp(Action<string?>? onUpdateError)
    {
        yield return Wait.EndOfFrame;
        Log.Warning($"{TAG}NOT SUPPORT PLATFORM");
        // Always answers with an error text, so OnUpdated keeps the prompt open and the buttons
        // usable.
        onUpdateError?.Invoke("Not support platform");
    }

    protected override void OnWake()
    {
        SceneObject.KeepAcrossScenes();
        updateButton.Clicked += OnUpdateClicked;
        laterButton.Clicked += OnLaterClicked;
    }

    protected override void OnStart()
    {
        content.SetActive(false);
        updateStatus.Value = "It's take a few seconds...";
    }

    void OnUpdateClicked()
    {
        FirebaseManager.LogEvent("iau_click_update");
        updateStatus.Value = "Getting Update info...";
        AllowChoice(false);
        // Only routines started on this component should stop here. DOShow is awaited by the
        // start-up's own routine, and it has to live on to notice that the prompt has closed.
        StopAllRoutines();
        StartRoutine(CheckForUpdate(isAvailable =>
        {
            if (isAvailable) StartRoutine(UpdateApp(OnUpdated));
            else Dismiss("not_available");
        }));
    }

    void OnUpdated(string? error)
    {
        OnUpdateError?.Invoke(error);
        // No error text means success and closes the prompt; any text leaves it open for another
        // try.
        if (string.IsNullOrEmpty(error)) content.SetActive(false);
        else AllowChoice(true);
    }

    void OnLaterClicked()
    {
        FirebaseManager.LogEvent("iau_click_later");
        AllowChoice(false);
        Dismiss("later");
    }

    void Dismiss(string outcome)
    {
        // The listener is told first, so it knows the outcome before DOShow ends and its caller
        // goes on.
        OnUpdateError?.Invoke(outcome);
        content.SetActive(false);
    }

    void AllowChoice(bool isAllowed) => updateButton.IsInteractable = laterButton.IsInteractable = isAllowed;
}
