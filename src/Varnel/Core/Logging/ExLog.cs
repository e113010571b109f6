namespace Varnel;

/// <summary>Wraps the text of a log line in rich-text tags.</summary>
public static class ExLog
{
    public static string Color(string text, LogColor color) => $"<color={color}>{text}</color>";

    public static string Size(string text, int size) => $"<size={size}>{text}</size>";

    public static string Bold(string text) => $"<b>{text}</b>";

    public static string Italic(string text) => $"<i>{text}</i>";
}

/// <summary>The colours of log lines, written into them by name.</summary>
public enum LogColor { Red, Yellow, Blue, Orange, Black, White, Green }
