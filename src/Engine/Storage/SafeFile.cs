using System.Text;

namespace Engine;

/// <summary>How every store touches the disk: a file is either its old self or its new self, and never thrown away.</summary>
public static class SafeFile
{
    /// <summary>No store's file comes near this size; a larger one is not ours.</summary>
    public const int MaxSize = 16 << 20;

    /// <summary>Whether an exception is the file system's refusal rather than a fault of the program.</summary>
    public static bool IsFileFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;

    public static bool Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a temporary file, flushes it to the disk and renames it over the old one. A failure is logged.</summary>
    public static bool Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error($"Could not write {path}: {failure.Message}");
            Attempt(() => File.Delete(temporary));
            return false;
        }
    }

    /// <exception cref="IOException">The file is missing, unreadable or larger than <see cref="MaxSize"/>.</exception>
    public static byte[] Read(string path) =>
        new FileInfo(path).Length <= MaxSize ? File.ReadAllBytes(path) : throw new IOException("The file is too large.");

    /// <summary>Logs why a file cannot be used and gives it a free name, so that the next save does not destroy it.</summary>
    public static void MoveAside(string path, string reason)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++) aside = $"{path}.damaged{number}";
        var wasMoved = Attempt(() => File.Move(path, aside));
        var outcome = wasMoved ? $"It is kept as {Path.GetFileName(aside)}." : "It could not be moved aside.";
        Log.Error($"Could not read {path}: {reason} {outcome}");
    }

    static bool Attempt(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            return false;
        }
    }
}
