namespace Fennoway;

/// <summary>Runs an action at once, and then every so many seconds of game time.</summary>
public sealed class SlowUpdateProc(Action slowUpdate, float updateTime)
{
    float updateCurrentTime;

    public float UpdateTime { get => updateTime; set => updateTime = value; }

    /// <summary>The time since the last run.</summary>
    public float DeltaTime => updateTime - updateCurrentTime;

    /// <summary>To be called every frame.</summary>
    public void ProceedOnUpdate()
    {
        if (updateCurrentTime <= 0)
        {
            slowUpdate();
            updateCurrentTime += updateTime;
        }

        updateCurrentTime -= Time.Delta;
    }
}
