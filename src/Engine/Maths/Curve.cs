namespace Engine;

/// <summary>A function through key points that are given in order of time. Beyond its ends it stays level.</summary>
public sealed class Curve(params CurveKey[] keys) : Asset
{
    public static Curve EaseInOut => new(new CurveKey(0, 0), new CurveKey(1, 1));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        float Slope(int from) => from < 0 || from + 1 >= points.Length
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);

        return new Curve([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(i - 1), Slope(i)))]);
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0) return keys[0].Value;
        if (next == keys.Length) return keys[^1].Value;

        // A cubic Hermite segment.
        var (a, b) = (keys[next - 1], keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + span * t * (1 - t) * (a.SlopeOut * (1 - t) - b.SlopeIn * t);
    }
}

public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);
