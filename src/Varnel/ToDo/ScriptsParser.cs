using System.Text.RegularExpressions;

namespace Todo;

/// <summary>Finds the line comments of a source file that begin with a tag. The file is read when the parser is made.</summary>
/// <param name="tags">Regular expressions, matched without regard to case.</param>
public sealed class ScriptsParser(string filePath, params string[] tags)
{
    const RegexOptions AnyCase = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;

    readonly string _filePath = filePath;
    readonly string? _text = File.Exists(filePath) ? File.ReadAllText(filePath) : null;
    readonly string[] _tags = tags;

    /// <summary>The entries tag by tag, each tag's in the order of the text; nothing when the file is gone.</summary>
    public TodoEntry[]? Parse() => File.Exists(_filePath) ? [.. _tags.SelectMany(Find)] : null;

    IEnumerable<TodoEntry> Find(string tag) =>
        from match in Regex.Matches(_text ?? "", $@"(?<=\W|^)//(\s?{tag})(.*)", AnyCase)
        let restOfLine = match.Groups.Values.Last().Value
        select new TodoEntry(restOfLine, note: "", tag, _filePath, line: 1 + _text.AsSpan(0, match.Index).Count('\n'));
}
