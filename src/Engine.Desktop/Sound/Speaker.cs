using Microsoft.Xna.Framework.Audio;

namespace Engine.Desktop;

/// <summary>The computer's sound device. Without one, or for a file that it cannot play, there is silence.</summary>
sealed class Speaker : ISpeaker, IDisposable
{
    readonly Dictionary<AudioClip, Task<SoundEffect?>> sounds = [];

    // Finding the device and reading files take too long for a frame, so they queue up on another thread.
    readonly Task<bool> hasDevice = Task.Run(FindDevice);
    Task queue;

    public Speaker() => queue = hasDevice;

    public ISpeakerChannel? Open(AudioClip clip, bool loops)
    {
        if (clip.FilePath is not { } file) return null;
        if (!sounds.TryGetValue(clip, out var sound)) sounds[clip] = sound = LoadInTurn(file);
        return new SpeakerChannel(sound, loops);
    }

    /// <summary>Lets the other thread finish, since the device must not be closed under it.</summary>
    public void Dispose() => queue.Wait();

    static bool FindDevice()
    {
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

    Task<SoundEffect?> LoadInTurn(string file)
    {
        var sound = queue.ContinueWith(_ => hasDevice.Result ? Load(file) : null, TaskScheduler.Default);
        queue = sound;
        return sound;
    }
}
