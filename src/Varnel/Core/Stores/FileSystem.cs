using System.Runtime.Serialization;
using System.Text;
using Base;

namespace Varnel;

/// <summary>Text files and [MS-NRBF] object files in the data folder, whatever <c>isSaveToDocument</c> says.</summary>
public sealed class FileSystem
{
    public string GetPath(string fileName, bool isSaveToDocument = false) => PathFile.GetPath(fileName);

    /// <summary>The names of the files in the folder of this name.</summary>
    public List<string> GetAllFiles(string fileName, bool isSaveToDocument = false) => PathFile.NamesIn(GetPath(fileName));

    /// <exception cref="IOException">The file could not be written, and is as it was.</exception>
    public void WriteToFile(string fileName, string json, bool isSaveToDocument = false)
    {
        var path = GetPath(fileName);
        Logg.Log($"Path Save: {path}");
        PathFile.Replace(path, Encoding.UTF8.GetBytes(json));
    }

    /// <summary>Answers nothing for a file that is missing or cannot be read.</summary>
    public string? ReadFromFile(string fileName, bool isSaveToDocument = false)
    {
        var path = GetPath(fileName);
        string? text = null;
        if (File.Exists(path)) Attempt("Read", fileName, () => text = Read(path, PathFile.TextOf));
        else Logg.LogError("File Not Found !");
        return text;
    }

    public void DeleteFile(string fileName, bool isSaveToDocument = false)
    {
        if (Exists("Delete", fileName)) Attempt("Delete", fileName, () => Delete(fileName));
        CollectGarbage();
    }

    public void SaveData<T>(string fileName, T data, bool isSaveToDocument = false)
    {
        Attempt("Save", fileName, () => Save(fileName, data));
        CollectGarbage();
    }

    /// <summary>Answers the default for a missing file, and for an unreadable one, which is moved aside.</summary>
    public T? Load<T>(string fileName, bool isSaveToDocument = false)
    {
        T? data = default;
        if (Exists("Load", fileName)) Attempt("Load", fileName, () => data = LoadObject<T>(fileName));
        CollectGarbage();
        return data;
    }

    /// <summary>A running application has no editor to tell of changed files.</summary>
    public void RefreshEditor() { }

    static void Delete(string fileName)
    {
        File.Delete(PathFile.GetPath(fileName));
        Logg.Log($"[Delete File Success]: {fileName}");
    }

    static void Save(string fileName, object? data)
    {
        var path = PathFile.GetPath(fileName);
        Logg.Log($"Path File{path}");
        PathFile.Replace(path, ObjectSerializer.Serialize(data));
        Logg.Log($"[Save File Success]: {fileName} {Time.LocalNow}\n{path}");
    }

    static T LoadObject<T>(string fileName)
    {
        var path = PathFile.GetPath(fileName);
        var data = Read(path, ObjectSerializer.Deserialize<T>);
        Logg.Log($"[Load File Success]: {fileName}.txt");
        Logg.Log($"Path File{path}");
        return data;
    }

    static T Read<T>(string path, Func<byte[], T> decode)
    {
        try
        {
            return decode(SafeFile.Read(path));
        }
        catch (Exception failure) when (IsExpected(failure))
        {
            SafeFile.MoveAside(path, failure.Message);
            throw;
        }
    }

    static bool Exists(string operation, string fileName)
    {
        var exists = File.Exists(PathFile.GetPath(fileName));
        if (!exists) Logg.LogError($"[{operation} File Error]: {fileName} NOT found");
        return exists;
    }

    static void Attempt(string operation, string fileName, Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure) when (IsExpected(failure))
        {
            Logg.LogError($"[{operation} File Exception]: {fileName} {failure.Message}");
        }
    }

    static bool IsExpected(Exception failure) => failure is SerializationException || SafeFile.IsFileFailure(failure);

    // Object graphs leave much garbage, and a pause hurts less here than in the middle of play.
    static void CollectGarbage()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
