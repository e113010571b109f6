namespace Engine;

/// <summary>
/// Up to 32 layers that objects are sorted into. A name gets its number when it is first used; a mask has a bit for each.
/// </summary>
public static class Layers
{
    public const int All = ~0;

    static readonly RunLocal<List<string>> names = new(() => ["Default"]);

    public static int Number(string name)
    {
        var known = names.Value;
        if (known.IndexOf(name) is var number and >= 0) return number;
        if (known.Count == 32) throw new InvalidOperationException($"There is no room for the layer '{name}'.");
        known.Add(name);
        return known.Count - 1;
    }

    public static int Mask(string name) => 1 << Number(name);

    public static bool Contains(int mask, int layer) => (mask >> layer & 1) != 0;
}
