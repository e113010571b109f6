/*
 * Draws one overlay with a text and a bar, driven by static calls that reach the toast that woke
 * last and change nothing when there is none. ShowNotice and ShowLoading fill the bar over the
 * given time and then hide the overlay, while SetUpdate moves it to a fraction and leaves the
 * overlay up until HideLoading. Both ways meet in Present, and a hide ends in Finish, which
 * empties the bar for the next show.
 */
using Base;

namespace Services;

/// <summary>
/// A message with a bar, over the game. With its picture it is a loading screen, without it a notice. A show hides itself
/// when its time is up; a progress stays until it is hidden.
/// </summary>
public sealed class AdsToast : Component
{
    public const string messageDefault = "We apologize for any inconvenience the advertisement may cause!";

    const float FinishSeconds = 0.25f;

    static readonly RunInstance<AdsToast> latest = new();

    public Image loadingImage = null!;
    public AspectFitter aspectRatioFitter = null!;

    /// <summary>The names of the loading pictures, used in turn.</summary>
    public List<string> loadingSpriteInReoucesFolder = [];

    public Text message = null!;
    public bool isToUpperCase;

    /// <summary>Used in turn where no message is given.</summary>
    public List<string> messages = [];

    public SceneObject content = null!;
    public SceneObject loadingObject = null!;
    public Slider loadingSlider = null!;

    Sprite? loadingSprite;
    int loadingSpriteIndex, messageIndex;

    public static AdsToast? instance => latest.Value;

    public static void ShowNotice(string message, float durationAutoHide) =>
        Reach(nameof(ShowNotice))?.DOShow(message, durationAutoHide, showLoadingImage: false);

    public static void ShowLoading(string message, float durationAutoHide) =>
        Reach(nameof(ShowLoading))?.DOShow(message, durationAutoHide, showLoadingImage: true);

    public static void HideLoading() => Reach(nameof(HideLoading))?.Hide(FinishSeconds);

    /// <summary>Shows a message and moves the bar to a fraction.</summary>
    public static void SetUpdate(string message, float process, float durationTime, bool showLoadingImage = true) =>
        instance?.Present(message, process, durationTime, showLoadingImage);

    protected override void OnWake()
    {
        latest.Value = this;
        content.SetActive(false);
        loadingSlider.Value = 0;
    }

    static AdsToast? Reach(string operation)
    {
        if (instance is null) Log.Warning("AdsToast NULL");
        else Log.Info($"AdsToast {operation}");
        return instance;
    }

    /// <summary>
    /// Wraps round by remainder: with three entries, the indexes 0, 1, 2, 3 give entries 0, 1, 2,
    /// 0. An empty list gives null and leaves the index alone.
    /// </summary>
    static string? TakeNext(List<string> entries, ref int index) => entries.Count > 0 ? entries[index++ % entries.Count] : null;

    void DOShow(string text, float durationAutoHide, bool showLoadingImage)
    {
        if (showLoadingImage) LoadNextPicture();
        if (string.IsNullOrEmpty(text)) text = TakeNext(messages, ref messageIndex).Or(messageDefault);
        Present(text, 1, durationAutoHide, showLoadingImage).OnComplete(() => Hide(FinishSeconds));
    }

    Tween Present(string text, float fraction, float seconds, bool showLoadingImage)
    {
        loadingObject.SetActive(showLoadingImage);
        message.Value = isToUpperCase ? text.Upper() : text;
        content.SetActive(true);
        // Stops the tween of an earlier show or hide, which could otherwise close the overlay
        // under the new message. The bar goes on from where it stood.
        Tweens.Kill(loadingSlider);
        return loadingSlider.TweenValue(fraction, seconds);
    }

    void LoadNextPicture()
    {
        if (TakeNext(loadingSpriteInReoucesFolder, ref loadingSpriteIndex) is { } name)
            loadingImage.Sprite = loadingSprite = Resources.Load<Sprite>(name);
        // Runs even when no name was taken, to fit a picture the image already has; 800 by 400
        // gives 2.
        if (loadingImage.Sprite is { } picture) aspectRatioFitter.AspectRatio = picture.Size.X / picture.Size.Y;
    }

    void Hide(float durationTime)
    {
        Tweens.Kill(loadingSlider);
        // An early hide first runs the bar to its end, in real time so that it still closes while
        // PauseApp holds the time scale at 0. After a full show the bar is at 1 and closes at
        // once.
        if (loadingSlider.Value < 1) loadingSlider.TweenValue(1, durationTime).InRealTime().OnComplete(Finish);
        else Finish();
    }

    void Finish()
    {
        loadingSlider.Value = 0;
        loadingObject.SetActive(false);
        content.SetActive(false);
        // Only a picture loaded by LoadNextPicture is unloaded; one the image got otherwise stays.
        if (loadingSprite is null) return;
        Resources.Unload(loadingSprite);
        loadingImage.Sprite = loadingSprite = null;
    }
}
