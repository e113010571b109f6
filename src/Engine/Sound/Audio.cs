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
