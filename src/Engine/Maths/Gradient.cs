namespace Engine;

/// <summary>Colours that blend from stop to stop; the stops are given in order of time.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops) : Asset
{
    public Color Evaluate(float time)
    {
        var next = Array.FindIndex(stops, stop => stop.Time > time);
        if (next <= 0) return stops[next == 0 ? 0 : ^1].Color;
        var (a, b) = (stops[next - 1], stops[next]);
        return Color.Lerp(a.Color, b.Color, (time - a.Time) / (b.Time - a.Time));
    }
}
