namespace Base;

/// <summary>The one component of its kind in a run. A destroyed one counts as none.</summary>
public sealed class RunInstance<T> where T : Component
{
    readonly RunLocal<T?> holder = new();

    public T? Value
    {
        get => holder.Value is { IsAlive: true } alive ? alive : null;
        set => holder.Value = value;
    }

    /// <summary>The first claimant wins and survives scene loads; a later one has its object destroyed.</summary>
    public bool Claim(T claimant)
    {
        var hasWon = (Value ??= claimant) == claimant;
        if (hasWon) claimant.SceneObject.KeepAcrossScenes();
        else claimant.SceneObject.Destroy();
        return hasWon;
    }
}
