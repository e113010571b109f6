namespace Engine;

/// <summary>The switches over all sound.</summary>
public static class Audio
{
    public static float MasterVolume
    {
        get => Run.Current.Mixer.Volume;
        set => Run.Current.Mixer.Volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>Holds every sound where it is. Sources still count as playing.</summary>
    public static bool IsPaused
    {
        get => Run.Current.Mixer.IsPaused;
        set => Run.Current.Mixer.IsPaused = value;
    }

    /// <summary>The clips that can be heard right now.</summary>
    public static IEnumerable<AudioClip> Audible => Run.Current.Mixer.Audible;

    /// <summary>Plays a clip once, without a source.</summary>
    public static void PlayOnce(AudioClip clip, float volume = 1) =>
        Run.Current.Mixer.Add(new Voice(clip, null) { Gain = volume });
}

/// <summary>What makes the sound. The engine keeps the time and tells it what should be heard.</summary>
public interface ISpeaker
{
    /// <summary>Prepares a channel, silent until it is adjusted. Answers nothing when the clip cannot be played.</summary>
    ISpeakerChannel? Open(AudioClip clip, bool loops);
}

/// <summary>One sounding clip; disposing it stops it.</summary>
public interface ISpeakerChannel : IDisposable
{
    /// <summary>Called every frame. The pitch is a factor on the speed.</summary>
    void Adjust(float volume, float pitch, bool isPaused);
}
