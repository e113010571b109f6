namespace Varnel;

/// <summary>The table of the sounds that can be played by id.</summary>
public sealed class SoundData : ScriptableID
{
    public List<SoundInfo> _listSoundInfos = [];

    public List<SoundInfo> ListSoundInfos => _listSoundInfos;
}

/// <summary>One row of the sound table.</summary>
[Serializable]
public sealed class SoundInfo
{
    public string id = "";
    public AudioClip? audioClip;
    public SoundType type;
    public float clipVolume = 1;
}

/// <summary>Which switch governs a sound.</summary>
public enum SoundType { SoundEffect, Music }
