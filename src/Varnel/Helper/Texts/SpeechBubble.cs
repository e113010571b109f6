namespace Varnel;

/// <summary>
/// Types messages out letter by letter, with words in round brackets highlighted. Any key or press finishes the message;
/// the next one goes on to the following message, or hides the bubble.
/// </summary>
public sealed class SpeechBubble : Component
{
    const string Invisible = "#00000000";

    static readonly string[] vocals = ["a", "e", "i", "o", "u", "y"];

    readonly Queue<string> queue = new();
    Routine? reveal;
    string hex = "";

    public Text textArea = null!;
    public Appearer appearer = null!;
    public Color highlightColor = Color.Red;
    public float delayBetweenLetters = 0.02f, delayBetweenWords = 0.05f;

    /// <summary>Lays the whole message out from the start, so that words do not move as they appear.</summary>
    public bool staticPlacing = true;

    /// <summary>Speaks <see cref="message"/> whenever it is enabled, after <see cref="delaySpeechToEnable"/>.</summary>
    public bool isSpeechToEnable;

    public float delaySpeechToEnable;
    public string message = "";

    public event Action? onCompleted, onVocal, onWord;

    public bool done { get; private set; } = true;
    public bool showing { get; private set; }

    /// <summary>A message waits for its turn, unless it is forced: that drops those that wait.</summary>
    public void Show(string text, bool force = false)
    {
        if (force) queue.Clear();
        if (!force && (showing && !done || queue.Count > 0)) queue.Enqueue(text);
        else ShowNext(text);
    }

    public void Hide()
    {
        showing = false;
        appearer.Hide();
    }

    protected override void OnWake() => hex = highlightColor.ToHex();

    protected override void OnEnable()
    {
        if (!isSpeechToEnable) return;
        textArea.Value = "";
        CallLater(() => Show(message, force: true), delaySpeechToEnable);
    }

    protected override void OnUpdate()
    {
        if (Input.AnythingWentDown) SkipOrHide();
    }

    // The bubble itself is silent; a voice listens to its events.
    static void PlaySound() { }

    void ShowNext(string text)
    {
        CancelPrevious();
        (done, message) = (false, text);
        reveal = StartRoutine(Reveal());
        if (showing) return;
        appearer.Show();
        showing = true;
    }

    void SkipOrHide()
    {
        if (done) HideOrShowNext();
        else Skip();
    }

    void HideOrShowNext()
    {
        if (queue.TryDequeue(out var next)) ShowNext(next);
        else Hide();
    }

    void Skip()
    {
        CancelPrevious();
        textArea.Value = ApplyColors(message);
        RevealDone();
    }

    void CancelPrevious() => reveal?.Stop();

    void RevealDone()
    {
        done = true;
        onCompleted?.Invoke();
    }

    IEnumerator<Wait> Reveal()
    {
        for (var pos = 1; pos <= message.Length; pos++)
        {
            textArea.Value = ApplyColors(GetMessagePart(message, pos));
            var letter = message.Substring(pos - 1, 1);
            if (vocals.Contains(letter)) onVocal?.Invoke();
            if (letter == " ") onWord?.Invoke();
            PlaySound();
            yield return Wait.Seconds(letter == " " ? delayBetweenWords : delayBetweenLetters);
        }

        RevealDone();
    }

    string GetMessagePart(string message, int pos)
    {
        var part = message[..pos];
        if (part.AsSpan().Count('(') > part.AsSpan().Count(')')) part += ")";
        return staticPlacing ? part + TextUtils.TextWith(message[pos..].Replace("(", "").Replace(")", ""), Invisible) : part;
    }

    string ApplyColors(string text) => text.Replace("(", $"<color=#{hex}>").Replace(")", "</color>");
}
