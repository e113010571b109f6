namespace Varnel.Utils;

/// <summary>Random draws: from the run's source, or from a separate generator that can be seeded.</summary>
public static class RandomUtils
{
    /// <summary>Stretches a real range so that its upper bound can be drawn.</summary>
    const float Inclusive = 0.0001f;

    static readonly RunLocal<Random> _random = new(Rng.Fork);

    public static bool RandomBool => Rng.Value > 0.5f;
    public static int RandomSign => RandomBool ? 1 : -1;

    /// <summary>Both bounds can be drawn.</summary>
    public static int RandomInt(int min, int max) => Rng.Range(min, max + 1);

    /// <summary>The upper bound is never drawn. Earlier results are not remembered.</summary>
    public static int UniqueRandomInt(int min, int max) => Rng.Range(min, max);

    public static float RandomFloat(float min, float max) => Rng.Range(min, max + Inclusive);

    public static Quaternion RandomRotation()
    {
        // Two points on circles whose squared radii share 1 at random cover all rotations evenly.
        var share = Rng.Value;
        var (a, b) = (OnCircle() * MathF.Sqrt(share), OnCircle() * MathF.Sqrt(1 - share));
        return new Quaternion(a.X, a.Y, b.X, b.Y);
    }

    public static Color RandomColor() => new(Rng.Value, Rng.Value, Rng.Value);

    public static Color RandomColorHSV()
    {
        var (sextant, saturation, value) = (Rng.Value * 6, Rng.Value, Rng.Value);
        return new Color(Channel(0), Channel(4), Channel(2));

        float Channel(float turn) => value * float.Lerp(1, Math.Clamp(Math.Abs((sextant + turn) % 6 - 3) - 1, 0, 1), saturation);
    }

    /// <summary>A point inside a ball, seen along z.</summary>
    public static Vector2 RandomUnitCircle(float radius) => RandomUnitSphere(radius * MathF.Cbrt(Rng.Value)).XY();

    /// <summary>A point on a sphere.</summary>
    public static Vector3 RandomUnitSphere(float radius)
    {
        var z = Rng.Range(-1f, 1f);
        return (OnCircle() * MathF.Sqrt(1 - z * z)).XYZ(z) * radius;
    }

    /// <summary>Seeds the generator behind <see cref="RandomSystem(int, int)"/>.</summary>
    public static void InitSeed(int seed) => _random.Value = new Random(seed);

    /// <summary>Both bounds can be drawn.</summary>
    public static int RandomSystem(int min, int max) => _random.Value.Next(min, max + 1);

    public static float RandomSystem(float min, float max) => float.Lerp(min, max + Inclusive, _random.Value.NextSingle());

    public static double GetRandomNumber(double minimum, double maximum) =>
        double.Lerp(minimum, maximum, Rng.Fork().NextDouble());

    public static T GetRandom<T>(T[] array) => Rng.Pick(array);

    /// <summary>Mixes a stretch of a list in place. An end that is out of range means the last element.</summary>
    public static void RandomRange<T>(IList<T>? list, int startIndex, int endIndex)
    {
        if (list is null) return;
        if (endIndex < startIndex || endIndex >= list.Count) endIndex = list.Count - 1;
        for (var i = startIndex; i < endIndex; i++) Swap(list, i, RandomInt(startIndex, endIndex));
    }

    public static void Shuffle<T>(IList<T> list)
    {
        var random = Rng.Fork();
        for (var n = list.Count; n > 1; n--) Swap(list, random.Next(n), n - 1);
    }

    static Vector2 OnCircle() => Vectors.FromAngle(Rng.Range(0f, 360f));

    static void Swap<T>(IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
