using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Varnel.Utils;

namespace Varnel.Samples;

/// <summary>Shows the latest log lines in the text of its object, each on one line and without its tags.</summary>
sealed partial class LogView : Component
{
    const int LineCount = 12, LineLength = 66;

    readonly ConcurrentQueue<string> arrivals = new();
    readonly Queue<string> shown = new();

    /// <summary>Safe on any thread.</summary>
    public void Hear(LogEntry entry)
    {
        var line = StringUtils.ShortenString(TagsAndBlanks().Replace(entry.Message, " ").Trim(), LineLength);
        arrivals.Enqueue(entry.Level == LogLevel.Info ? line : TextUtils.TextWith(line, "orange"));
    }

    protected override void OnLateUpdate()
    {
        if (arrivals.IsEmpty) return;
        while (arrivals.TryDequeue(out var line)) shown.Enqueue(line);
        while (shown.Count > LineCount) shown.Dequeue();
        Get<Text>()!.Value = string.Join('\n', shown);
    }

    [GeneratedRegex(@"(?:</?(?:size|color|b|i)(?:=[^>]*)?>|\s)+")]
    private static partial Regex TagsAndBlanks();
}
