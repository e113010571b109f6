namespace Engine;

/// <summary>The run's seeded random source.</summary>
public static class Rng
{
    static Random Source => Run.Current.Random;

    /// <summary>A real number from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>
    /// A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>; min for an empty range.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    /// <summary>A real number between two bounds, whatever their order.</summary>
    public static float Range(float a, float b) => float.Lerp(a, b, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A generator of the caller's own, seeded from this one.</summary>
    public static Random Fork() => new(Source.Next());
}
