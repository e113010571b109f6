namespace Varnel;

/// <summary>Plays sounds by id, each on a pooled source of its own, so that they can overlap.</summary>
public class SoundManager : GameFrameworkComponent
{
    List<SoundInfo>? soundInfos;
    AudioSource soundObject = null!;

    public SoundData? soundDataSO;

    /// <summary>The pool group of the sources.</summary>
    public string keyPoolSound = nameof(AudioSource);

    // These only admit or refuse new sounds; SetStatusSoundType also reaches those under way.
    public bool isMusic { get; set; }
    public bool isSoundEffects { get; set; }

    /// <summary>Every sound that is playing or paused, music or not, oldest first.</summary>
    public List<PlayingSound> musicInfos { get; } = [];

    public void Play(string id, bool loop) => Play(id, loop, 0, 0, 1);

    public void Play(string id, bool loop, float playDelay) => Play(id, loop, playDelay, 0, 1);

    public void Play(string id, bool loop, int priority) => Play(id, loop, 0, priority, 1);

    public void Play(string id, float pitch) => Play(id, false, 0, 0, pitch);

    /// <summary>A sound whose switch is off is dropped: it does not start when the switch goes on.</summary>
    public void Play(string id, bool loop, float playDelay, int priority, float pitch)
    {
        if (GetSoundInfo(id) is not { } info)
            Logg.LogError($"[Sound] There is no Sound Info with the given id: {id}");
        else if (info.type == SoundType.Music ? isMusic : isSoundEffects)
            Begin(info, id, info.clipVolume, loop, playDelay, priority, pitch);
    }

    /// <summary>Plays a clip from outside the table, as an effect. A looped one needs the music switch too.</summary>
    public void PlayAudioClip(
        AudioClip audioClip, float volume = 1, bool loop = false, float playDelay = 0, int priority = 0, float pitch = 1)
    {
        if (!isSoundEffects || (loop && !isMusic)) return;
        Begin(new SoundInfo { audioClip = audioClip }, audioClip.Name, volume, loop, playDelay, priority, pitch);
    }

    public void Stop(string id) => End(sound => sound.soundInfo.id == id);

    public void Stop(SoundType type) => End(sound => sound.soundInfo.type == type);

    public void Pause(SoundType type) => SetPaused(type, true);

    public void Resume(SoundType type) => SetPaused(type, false);

    public void PauseAll() => SetPaused(null, true);

    /// <summary>Resumes whatever is paused, regardless of the switches.</summary>
    public void ResumeAll() => SetPaused(null, false);

    public void SetStatusSoundType(SoundType type, bool isOn)
    {
        if (type == SoundType.Music) isMusic = isOn;
        else isSoundEffects = isOn;
        SetPaused(type, !isOn);
    }

    public void SetStatusAllSound(bool isOn)
    {
        isMusic = isSoundEffects = isOn;
        SetPaused(null, !isOn);
    }

    /// <summary>Destroys every source, in use or not.</summary>
    public void DestroyAll()
    {
        foreach (var sound in musicInfos) sound.audioSource.SceneObject.Destroy();
        musicInfos.Clear();
        Main.Pool.DestroyGroup(keyPoolSound);
    }

    /// <summary>
    /// Returns a source to the pool after a while. Taking its entry out of <see cref="musicInfos"/> is up to the caller.
    /// </summary>
    public void ReleaseDelayedAudioSource(AudioSource audioSource, float delay) =>
        Utils.TimeUtils.DoDelay(this, delay, () => Main.Pool.Despawn(audioSource));

    public SoundInfo? GetSoundInfo(string id) => soundInfos?.Find(info => info.id == id);

    public AudioSource CreateAudioSource(string id)
    {
        var source = Main.Pool.Spawn(keyPoolSound, soundObject);
        if (Camera.Main is { } camera) source.Transform.Position = camera.Transform.Position;
        source.Name = id;
        return source;
    }

    protected override void OnWake()
    {
        base.OnWake();
        soundObject = SceneObject.AddChild(nameof(AudioSource)).Add<AudioSource>();
        isMusic = isSoundEffects = true;
        soundInfos = soundDataSO?.ListSoundInfos;
        if (soundInfos is null) Logg.LogWarning("SoundData is not assigned in SoundManager.");
        else if (soundInfos.Count == 0) Logg.LogWarning("SoundData is empty in SoundManager.");
    }

    protected override void OnUpdate() => End(static sound => sound.HasFinished);

    void Begin(SoundInfo info, string name, float volume, bool loop, float playDelay, int priority, float pitch)
    {
        var source = CreateAudioSource(name);
        source.Clip = info.audioClip;
        source.Loops = loop;
        source.Volume = volume;
        source.Priority = priority;
        source.Pitch = pitch;
        source.Play(Math.Max(0, playDelay));
        musicInfos.Add(new PlayingSound(info, source));
    }

    void End(Predicate<PlayingSound> matches)
    {
        for (var i = musicInfos.FindIndex(matches); i >= 0; i = musicInfos.FindIndex(i, matches))
        {
            var source = musicInfos[i].audioSource;
            musicInfos.RemoveAt(i);
            source.Stop();
            Main.Pool.Despawn(source);
        }
    }

    void SetPaused(SoundType? only, bool paused)
    {
        foreach (var sound in musicInfos)
        {
            if (only is null || sound.soundInfo.type == only) sound.SetPaused(paused);
        }
    }
}
