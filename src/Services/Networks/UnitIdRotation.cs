namespace Services;

/// <summary>The unit ids that a format works through. The index may grow freely: it wraps when an id is taken.</summary>
sealed class UnitIdRotation
{
    public IReadOnlyList<string> Ids { get; set; } = [];
    public int Index { get; set; }

    /// <summary>The id whose turn it is, or nothing when there are none.</summary>
    public string? Take() => Ids.Count > 0 ? Ids[Index %= Ids.Count] : null;
}
