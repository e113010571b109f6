using System.Text.Json.Serialization;

namespace Base;

/// <summary>A level that is reached by gathering progress.</summary>
[Serializable]
public class LevelData
{
    [JsonInclude] float _process;
    [JsonInclude] int _level = 1;

    public int levelMax = 10;
    public int processBase = 1000;
    public int processStep;
    public float processScale = 1;

    public float process { get => _process; set => _process = value; }
    public int level { get => Math.Min(_level, levelMax); set => _level = value; }

    /// <summary>The progress that completes the present level.</summary>
    public int processComplete => processBase + (int)MathF.Floor(processScale * (processStep * level));

    public float currentProcessPercent => process / processComplete;
    public bool isLevelUp => currentProcessPercent >= 1;
    public bool isLevelMax => level == levelMax;

    /// <summary>Rises one level when the progress suffices; what is left over counts toward the next.</summary>
    public void LevelUp()
    {
        if (!isLevelUp) return;
        process -= processComplete;
        level++;
    }
}
