namespace Engine;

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
