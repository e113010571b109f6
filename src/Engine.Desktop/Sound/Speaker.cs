using Microsoft.Xna.Framework.Audio;

namespace Engine.Desktop;

/// <summary>The computer's sound device. Without one, or for a file that it cannot play, there is silence.</summary>
sealed class Speaker : ISpeaker, IDisposable
{
    readonly Dictionary<AudioClip, Task<SoundEffect?>> sounds = [];

    // Finding the device and reading files take too long for a frame, so they queue up on another thread.
    readonly Task<bool> hasDevice = Task.Run(FindDevice);
    Task queue;

    /// <param name="expected">Loaded ahead, so that none is late the first time it plays.</param>
    public Speaker(IEnumerable<AudioClip> expected)
    {
        queue = hasDevice;
        foreach (var clip in expected) SoundOf(clip);
    }

    public ISpeakerChannel? Open(AudioClip clip, bool loops) =>
        SoundOf(clip) is { } sound ? new SpeakerChannel(sound, loops) : null;

    public void SetPaused(bool isPaused) => queue = queue.ContinueWith(_ =>
    {
        if (hasDevice.Result) OpenAl.SetPaused(isPaused);
    }, TaskScheduler.Default);

    /// <summary>Lets the other thread finish, since the device must not be closed under it.</summary>
    public void Dispose() => queue.Wait();

    static bool FindDevice()
    {
        Alsa.Hush();
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (NoAudioHardwareException)
        {
            Log.Info("There is no sound device; the game plays silently.");
            return false;
        }
    }

    static SoundEffect? Load(string file)
    {
        try
        {
            return SoundEffect.FromFile(file);
        }
        catch (Exception failure) when (failure is InvalidOperationException || SafeFile.IsFileFailure(failure))
        {
            Log.Error($"Could not play {file}: {failure.Message}");
            return null;
        }
    }

    Task<SoundEffect?>? SoundOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var sound) || clip.FilePath is not { } file) return sound;
        queue = sounds[clip] = queue.ContinueWith(_ => hasDevice.Result ? Load(file) : null, TaskScheduler.Default);
        return sounds[clip];
    }
}
