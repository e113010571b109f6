namespace Varnel;

/// <summary>A popup's opening and closing sounds. They bypass the <see cref="SoundManager"/> and its switches.</summary>
public sealed class UIAudio : Component
{
    public AudioClip? _openingSound, _closingSound;

    public void PlayOpeningSound(bool playAudio) => Play(_openingSound, playAudio);

    public void PlayClosingSound(bool playAudio) => Play(_closingSound, playAudio);

    static void Play(AudioClip? clip, bool playAudio)
    {
        if (playAudio && clip is not null) Audio.PlayOnce(clip);
    }
}
