namespace Engine;

/// <summary>A run's hold on its data folder. The system lets go of the lock when the process dies.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream lockFile;

    public DataFolder(string path)
    {
        var lockPath = Path.Combine(path, ".lock");
        try
        {
            Directory.CreateDirectory(path);
            ProveWritable(path);
            lockFile = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            var problem = IsHeld(lockPath) ? "is in use by another copy of the game" : "cannot be written";
            throw new LaunchException($"The data folder {path} {problem}.", failure);
        }
    }

    public void Dispose() => lockFile.Dispose();

    // A lock file left by an earlier run opens even in a folder that takes no new files.
    static void ProveWritable(string folder) =>
        File.OpenHandle(Path.Combine(folder, Path.GetRandomFileName()), FileMode.CreateNew, FileAccess.Write,
            options: FileOptions.DeleteOnClose).Dispose();

    // A lock file that cannot be written can still be read, unless somebody holds it.
    static bool IsHeld(string lockPath)
    {
        try
        {
            File.OpenRead(lockPath).Dispose();
            return false;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            return failure is IOException && File.Exists(lockPath);
        }
    }
}
