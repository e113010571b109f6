/*
 * Fills a small disk and checks the game's stored progress at each stage, with a new Victim
 * process for each start. Run first saves some wins, fills the disk with a ballast file, starts
 * the game twice on it, then deletes the ballast under a running game and waits for its stores to
 * be written.
 */
namespace Playtest;

/// <summary>On a disk without a free byte the game must start, play, keep what it had, and save again when it can.</summary>
static class FullDiskTrial
{
    /// <summary>
    /// A guard against filling a disk that is in ordinary use.
    /// </summary>
    const long LargestDisk = 16 << 20;
    const int Saves = 5;

    /// <param name="disk">A file system of its own, which is filled to the brim.</param>
    public static void Run(string disk)
    {
        if (new DriveInfo(disk).TotalSize > LargestDisk) throw new HarnessException($"{disk} is too large a disk to fill.");

        var (folder, ballast) = (Path.Combine(disk, "data"), Path.Combine(disk, "ballast"));
        using (var first = new Victim(folder)) first.AwaitSaves(Saves);
        // The kill may have cut a write short. Its temporary file goes before the filling, so that
        // the ballast takes that room too.
        foreach (var leftover in Directory.GetFiles(folder, "*.tmp")) File.Delete(leftover);

        Fill(ballast);
        var stored = StartAndPlay(folder);
        // A new player starts at level 1 with no wins, so five saves give at least level 6 and 5
        // wins.
        Require(stored.Level > Saves && stored.Wins >= Saves, $"a start on the full disk found only {stored}");
        Require(StartAndPlay(folder) == stored, "saving on the full disk changed what was stored");

        Progress caughtUp;
        using (var relieved = new Victim(folder))
        {
            relieved.AwaitSaves(Saves);
            var stores = Directory.GetFiles(folder, "*.gd").Append(Path.Combine(folder, "prefs.json"));
            // The times are noted before the ballast goes, so a changed time shows that the store
            // was written since.
            var written = stores.ToDictionary(file => file, File.GetLastWriteTimeUtc);
            File.Delete(ballast);
            while (written.Any(store => File.GetLastWriteTimeUtc(store.Key) == store.Value)) relieved.AwaitSaves(1);
            // Kill reads the output that was still waiting, so Latest is final only after it.
            relieved.Kill();
            caughtUp = relieved.Latest;
        }

        Require(StartAndPlay(folder).IsOldOrNew(caughtUp), "what was won on the full disk was not saved once there was room");
    }

    static Progress StartAndPlay(string folder)
    {
        using var victim = new Victim(folder);
        victim.AwaitSaves(Saves);
        // What the start found on the disk, not what was won since.
        return victim.Found;
    }

    static void Fill(string path)
    {
        // Without a buffer each write reaches the file system at once, so a full disk throws
        // inside the try and not on disposal.
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true) file.Write(new byte[512]);
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }

    static void Require(bool holds, string failure)
    {
        if (!holds) throw new HarnessException($"On a full disk: {failure}.");
    }
}
