namespace Services;

/// <summary>One request for a full-screen advertisement: who hears of it, and where in the game it was made.</summary>
sealed record AdRequest(Action<AdEvent, AdType>? Callback, string Placement, string Item)
{
    /// <summary>A fault of the caller's is logged here, so that it cannot leave an advertisement half shown.</summary>
    public void Answer(AdEvent status, AdType type) => Log.Guard(() => Callback?.Invoke(status, type));
}
