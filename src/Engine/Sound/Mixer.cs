namespace Engine;

/// <summary>One playing of a clip.</summary>
sealed class Voice(AudioClip clip, AudioSource? source)
{
    ISpeakerChannel? channel;
    bool hasBegun;

    public AudioClip Clip => clip;
    public bool Loops { get; init; }
    public float Gain { get; init; } = 1;
    public float Delay { get; set; }
    public bool IsPaused { get; set; }
    public float Position { get; private set; }
    public bool IsOver { get; private set; }
    public float Volume => Gain * (source?.Volume ?? 1);

    public void Step(float seconds, float masterVolume, bool isHeld)
    {
        var pitch = source?.Pitch ?? 1;
        isHeld |= IsPaused;
        if (!isHeld && !IsOver) Advance(seconds, pitch);
        if (source is { IsRunning: false } || !Loops && Position >= clip.Length) End();
        channel?.Adjust(Volume * masterVolume, pitch, isHeld);
    }

    public void End()
    {
        IsOver = true;
        channel?.Dispose();
        channel = null;
    }

    // The frame in which a voice begins adds no time, so that the speaker always gets to the clip's end.
    void Advance(float seconds, float pitch)
    {
        if (hasBegun)
        {
            Position += seconds * pitch;
            if (Loops && clip.Length > 0) Position %= clip.Length;
        }
        else if ((Delay -= seconds) <= 0)
        {
            hasBegun = true;
            channel = Run.Current.Device.Speaker?.Open(clip, Loops);
        }
    }
}

/// <summary>Keeps the time of all voices and passes them on to the speaker.</summary>
sealed class Mixer
{
    readonly List<Voice> voices = [];
    bool isSuspended;

    public float Volume { get; set; } = 1;
    public bool IsPaused { get; set; }

    public IEnumerable<AudioClip> Audible => voices
        .Where(voice => voice is { IsOver: false, IsPaused: false, Delay: <= 0 })
        .Where(voice => !IsPaused && !isSuspended && voice.Volume * Volume > 0)
        .Select(voice => voice.Clip);

    public Voice Add(Voice voice)
    {
        voices.Add(voice);
        return voice;
    }

    public void Step(float seconds)
    {
        foreach (var voice in voices) voice.Step(seconds, Volume, IsPaused || isSuspended);
        voices.RemoveAll(static voice => voice.IsOver);
    }

    /// <summary>No frames are played while the application is paused, so the speaker is told at once.</summary>
    public void SetSuspended(bool suspended)
    {
        isSuspended = suspended;
        if (suspended) Step(0);
    }

    public void StopAll() => voices.ForEach(voice => voice.End());
}
