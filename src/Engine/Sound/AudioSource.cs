namespace Engine;

/// <summary>Plays one clip at a time, in real time. It falls silent when it stops running.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    public AudioClip? Clip;
    public bool Loops;
    public float Volume = 1, Pitch = 1;

    /// <summary>Lower numbers are more important.</summary>
    public int Priority;

    /// <summary>True from <see cref="Play"/>, through its delay, until the clip ends; false while paused.</summary>
    public bool IsPlaying => voice is { IsOver: false, IsPaused: false };

    /// <summary>How many seconds into the clip it is.</summary>
    public float Position => voice is { IsOver: false } ? Math.Max(0, voice.Position) : 0;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is not null && IsRunning) voice = Run.Current.Mixer.Add(new Voice(Clip, this) { Loops = Loops, Delay = delay });
    }

    /// <summary>Plays a clip once with this source's volume and pitch, over whatever it is playing.</summary>
    public void PlayOnce(AudioClip clip) => Run.Current.Mixer.Add(new Voice(clip, this));

    public void Pause() => voice?.IsPaused = true;

    public void Resume() => voice?.IsPaused = false;

    public void Stop() => voice?.End();

    protected override void OnDisable() => Stop();
}
