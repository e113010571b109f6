using System.Text;

namespace Varnel;

/// <summary>Paths in the persistent data folder.</summary>
public static class PathFile
{
    public static string GetPath(string fileName = "")
    {
        Directory.CreateDirectory(Application.DataPath);
        return Path.Combine(Application.DataPath, fileName);
    }

    /// <summary>
    /// Replaces a file in one step, for the operations whose failure must reach their caller. What the stores would refuse
    /// to read back is not written, so that a caller never loses a file to its own write.
    /// </summary>
    internal static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > SafeFile.MaxSize) throw new IOException($"Could not write {path}: it would be too large to read.");
        if (!SafeFile.Write(path, bytes)) throw new IOException($"Could not write {path}.");
    }

    /// <summary>A file's UTF-8 text, without the byte order mark that some editors add.</summary>
    internal static string TextOf(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    /// <summary>The names of a folder's files; none when there is no such folder.</summary>
    internal static List<string> NamesIn(string folder, string pattern = "*") =>
        Directory.Exists(folder) ? [.. new DirectoryInfo(folder).EnumerateFiles(pattern).Select(file => file.Name)] : [];
}
