namespace Varnel;

/// <summary>Plays a clip a number of times, rising from half its pitch toward the whole.</summary>
public sealed class StepPitch : Component
{
    const float LowestPitch = 0.5f;

    float _step, _progress;

    public AudioSource _audioSource = null!;
    public AudioClip _clip = null!;

    public void Initialize(int steps) => (_step, _progress) = (1f / steps, 0);

    public void PlayStep()
    {
        if (_progress >= 1) return;
        _audioSource.Pitch = float.Lerp(LowestPitch, 1, _progress);
        _audioSource.PlayOnce(_clip);
        _progress += _step;
    }
}
