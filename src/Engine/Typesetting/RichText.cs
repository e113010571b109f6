using System.Globalization;

namespace Engine;

/// <summary>A shown character. Its colour, when it has one, replaces the text's; its size is in the text's units.</summary>
public record struct Letter(char Character, float Size, Color? Color, bool IsItalic)
{
    /// <summary>Where it stands on the baseline, once it is set.</summary>
    public Vector2 Pen { get; set; }
}

/// <summary>Reads the tags color, size, b and i. Anything else in angle brackets is shown as it stands.</summary>
static class RichText
{
    public static void Parse(string text, float size, List<Letter> letters)
    {
        letters.Clear();
        var style = new Letter(' ', size, null, false);
        Stack<Letter>? outer = null;
        for (var i = 0; i < text.Length; i++)
        {
            var tagEnd = text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (tagEnd > 0 && TryApply(text.AsSpan()[(i + 1)..tagEnd], ref style, outer ??= [])) i = tagEnd;
            else letters.Add(style with { Character = text[i] });
        }
    }

    static bool TryApply(ReadOnlySpan<char> tag, ref Letter style, Stack<Letter> outer)
    {
        if (tag is "/color" or "/size" or "/b" or "/i")
        {
            if (outer.Count > 0) style = outer.Pop();
            return true;
        }

        // The one typeface is bold already.
        Letter inner;
        if (tag is "b") inner = style;
        else if (tag is "i") inner = style with { IsItalic = true };
        else if (tag.StartsWith("color=") && Color.TryParse(tag[6..], out var color)) inner = style with { Color = color };
        else if (tag.StartsWith("size=") && float.TryParse(tag[5..], CultureInfo.InvariantCulture, out var size))
            inner = style with { Size = size };
        else return false;

        outer.Push(style);
        style = inner;
        return true;
    }
}
