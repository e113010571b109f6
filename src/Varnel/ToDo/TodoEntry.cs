namespace Todo;

/// <summary>One tagged comment. Lines count from 1.</summary>
public sealed class TodoEntry(string? text, string? note, string? tag, string file, int line) : IEquatable<TodoEntry>
{
    const int HashFactor = 397;

    public string? Text { get; } = text;
    public string? Note { get; } = note;
    public string? Tag { get; } = tag;
    public string File { get; } = file;
    public int Line { get; } = line;

    /// <summary>"folder/File.cs(12)", from the project's root on.</summary>
    public string PathToShow { get; } = $"{InProject(file).Replace('\\', '/')}({line})";

    public bool Equals(TodoEntry? other) =>
        other is not null && (Text, Note, Tag, File, Line) == (other.Text, other.Note, other.Tag, other.File, other.Line);

    public override bool Equals(object? obj) => Equals(obj as TodoEntry);

    public override int GetHashCode() => new[] { Hash(Text), Hash(Note), Hash(Tag), Hash(File), Line }
        .Aggregate((sum, next) => unchecked(sum * HashFactor) ^ next);

    static int Hash(string? text) => text?.GetHashCode(StringComparison.Ordinal) ?? 0;

    // The project's root is the folder that holds its content. A file outside it keeps its whole path.
    static string InProject(string file)
    {
        var content = Path.TrimEndingDirectorySeparator(Run.Current.Options.ContentPath);
        var root = content[..^Path.GetFileName(content).Length];
        return file.StartsWith(root, StringComparison.Ordinal) ? file[root.Length..] : file;
    }
}
