namespace Varnel;

/// <summary>A sound that is playing or paused, on a source from the pool.</summary>
public sealed class PlayingSound(SoundInfo soundInfo, AudioSource audioSource)
{
    public readonly SoundInfo soundInfo = soundInfo;
    public readonly AudioSource audioSource = audioSource;
    public bool isPaused;

    internal bool HasFinished => audioSource is { IsAlive: true, IsPlaying: false } && !isPaused;

    internal void SetPaused(bool paused)
    {
        isPaused = paused;
        if (paused) audioSource.Pause();
        else audioSource.Resume();
    }
}
