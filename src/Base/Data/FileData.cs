/*
 * Stores objects by name: Save serializes and writes, Load reads and deserializes, and Delete
 * removes, all on the path that PathOf builds. Byte-level file work is left to SafeFile and the
 * format to ObjectSerializer, so this class mainly decides which failures become a log entry, a
 * callback or a default value.
 */
using System.Runtime.Serialization;

namespace Base;

/// <summary>Keeps one object per ".gd" file in the data folder. Failures are logged, never thrown.</summary>
public static class FileData
{
    public static void Save<T>(string name, T data, Action<Exception>? onError = null, bool debugLog = false)
    {
        var path = PathOf(name);
        // Asked before the write, because afterwards the file would exist either way; a first save
        // therefore logs no time.
        var when = File.Exists(path) ? $" {Time.LocalNow}" : "";
        try
        {
            var bytes = ObjectSerializer.Serialize(data);
            // A failed write comes back as false, so the exception is built here only to give
            // onError something to receive.
            if (!SafeFile.Write(path, bytes)) onError?.Invoke(new IOException($"Could not write {path}."));
            else if (debugLog) Log.Info($"[FileData] Save Done: {name}{when}\n{path}");
        }
        catch (SerializationException failure)
        {
            Log.Exception(failure);
            onError?.Invoke(failure);
        }
    }

    /// <summary>Answers the default for a missing file, and for an unreadable one, which is moved aside.</summary>
    public static T? Load<T>(string name, bool debugLog = false)
    {
        var path = PathOf(name);
        if (!File.Exists(path))
        {
            if (debugLog) Log.Warning($"[LoadData] Error {name} NOT found");
            return default;
        }

        try
        {
            var data = ObjectSerializer.Deserialize<T>(SafeFile.Read(path));
            if (debugLog) Log.Info($"[LoadData] Done: {name}");
            return data;
        }
        catch (Exception failure) when (failure is SerializationException || SafeFile.IsFileFailure(failure))
        {
            // With the bad file out of the way, the next Load takes the missing-file path.
            SafeFile.MoveAside(path, failure.Message);
            return default;
        }
    }

    public static void Delete(string name)
    {
        try
        {
            File.Delete(PathOf(name));
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error($"Could not delete {PathOf(name)}: {failure.Message}");
        }
    }

    static string PathOf(string name) => Path.Combine(Application.DataPath, name + ".gd");
}
