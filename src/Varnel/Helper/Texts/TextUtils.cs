namespace Varnel;

/// <summary>Wraps a text in rich-text tags.</summary>
public static class TextUtils
{
    public static string TextWith(string text, int size) => $"<size={size}>{text}</size>";

    /// <summary>The colour is a name or a code.</summary>
    public static string TextWith(string text, string color) => $"<color={color}>{text}</color>";

    public static string TextWith(string text, string color, int size) => TextWith(TextWith(text, color), size);

    /// <summary>The colour's alpha is dropped.</summary>
    public static string TextWith(string text, Color color) => TextWith(text, "#" + color.ToHex());

    public static string TextWith(string text, Color color, int size) => TextWith(TextWith(text, color), size);
}
