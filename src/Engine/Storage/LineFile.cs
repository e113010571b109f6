using System.Text;

namespace Engine;

/// <summary>
/// A file that grows by lines and stays bounded: when full it becomes "name.old" and a new one begins. Safe on any
/// thread. A line that the disk refuses is dropped, because a record of events must never stop the game.
/// </summary>
public sealed class LineFile(string path, int maxSize = 1 << 20) : IDisposable
{
    readonly Lock gate = new();
    FileStream? file;
    bool isDisposed;

    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            if (isDisposed) return;
            try
            {
                if (Open().Position + bytes.Length > maxSize)
                {
                    Close();
                    File.Move(path, path + ".old", overwrite: true);
                }

                Open().Write(bytes);
            }
            catch (Exception failure) when (SafeFile.IsFileFailure(failure))
            {
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            Close();
        }
    }

    FileStream Open() => file ??= new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    void Close()
    {
        file?.Dispose();
        file = null;
    }
}
