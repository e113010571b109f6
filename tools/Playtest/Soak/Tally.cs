namespace Playtest;

/// <summary>How often a soak reached what, which shows that it played and did not only flail.</summary>
sealed class Tally
{
    const uint Prime = 16777619;

    public SortedDictionary<string, long> Counts { get; } = new(StringComparer.Ordinal);

    /// <summary>A digest of every frame's state. The same seeds must give the same one.</summary>
    public uint Fingerprint { get; private set; }

    public void Count(string what, long times = 1) => Counts[what] = Counts.GetValueOrDefault(what) + times;

    public void Digest(int value) => Fingerprint = (Fingerprint ^ (uint)value) * Prime;

    public void Add(Tally other)
    {
        foreach (var (what, times) in other.Counts) Count(what, times);
        Fingerprint += other.Fingerprint;
    }
}
