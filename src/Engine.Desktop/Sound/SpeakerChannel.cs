using Microsoft.Xna.Framework.Audio;

namespace Engine.Desktop;

/// <summary>One playing of a sound, which begins as soon as the sound is loaded.</summary>
sealed class SpeakerChannel(Task<SoundEffect?> sound, bool loops) : ISpeakerChannel
{
    SoundEffectInstance? instance;
    bool hasBegun;

    public void Adjust(float volume, float pitch, bool isPaused)
    {
        if (!sound.IsCompleted || sound.Result is not { } effect) return;
        instance ??= effect.CreateInstance();
        instance.Volume = Math.Clamp(volume, 0, 1);

        // The device counts in octaves, one up and one down at the most.
        instance.Pitch = MathF.Log2(Math.Clamp(pitch, 0.5f, 2));
        if (!hasBegun && !isPaused) Begin(instance);
        else if (isPaused && instance.State == SoundState.Playing) instance.Pause();
        else if (!isPaused && instance.State == SoundState.Paused) instance.Resume();
    }

    public void Dispose()
    {
        instance?.Stop();
        instance?.Dispose();
    }

    void Begin(SoundEffectInstance playing)
    {
        (hasBegun, playing.IsLooped) = (true, loops);
        try
        {
            playing.Play();
        }
        catch (InstancePlayLimitException)
        {
            Log.Warning("Every voice of the sound device is taken; a sound is left out.");
        }
    }
}
