namespace Engine;

/// <summary>A load or an unload under way.</summary>
public sealed class SceneOperation
{
    /// <summary>The progress at which only the switch itself is left.</summary>
    public const float Prepared = 0.9f;

    readonly Action finish;

    internal SceneOperation(Action finish, float progress) => (this.finish, Progress) = (finish, progress);

    public float Progress { get; private set; }
    public bool IsDone => Progress >= 1;

    internal void Advance()
    {
        var isPrepared = Progress >= Prepared;
        if (isPrepared) Log.Guard(finish);
        Progress = isPrepared ? 1 : Prepared;
    }
}
