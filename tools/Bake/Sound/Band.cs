namespace Bake.Sound;

/// <summary>The instruments that the effects and the music share, which makes them sound like one toy box.</summary>
static class Band
{
    public static readonly Instrument Marimba = new((1, 1, 0.26), (2, 0.06, 0.12), (4, 0.26, 0.05), (9.9, 0.05, 0.014));

    public static readonly Instrument Bell = new((1, 1, 0.42), (2, 0.2, 0.22), (3, 0.07, 0.12), (5.4, 0.05, 0.04))
    {
        Attack = 0.002,
        Release = 0.6,
    };

    public static readonly Instrument Pluck =
        new((1, 1, 0.38), (2, 0.5, 0.2), (3, 0.26, 0.11), (4, 0.12, 0.07), (5, 0.06, 0.045), (6, 0.03, 0.03))
        {
            Attack = 0.005,
            Release = 0.12,
        };

    /// <summary>Pairs of partials a hair apart beat slowly, like a section that never quite agrees.</summary>
    public static readonly Instrument Pad = new((0.998, 0.6, 6), (1.002, 0.4, 6), (1.997, 0.16, 4), (2.004, 0.1, 4), (3, 0.05, 3))
    {
        Attack = 0.4,
        Release = 0.6,
    };

    /// <summary>Its overtones carry the line on speakers too small for the fundamental.</summary>
    public static readonly Instrument Bass = new((1, 1, 0.7), (2, 0.55, 0.35), (3, 0.24, 0.2), (4, 0.1, 0.1))
    {
        Attack = 0.009,
        Release = 0.1,
    };

    public static readonly Instrument Flute = new((1, 1, 3), (2, 0.17, 2), (3, 0.07, 1.2), (4, 0.015, 0.5))
    {
        Attack = 0.05,
        Release = 0.14,
        Slide = (-0.3, 0.04),
        Vibrato = 0.11,
    };

    public static readonly Instrument Horn =
        new((1, 1, 1.4), (2, 0.75, 1), (3, 0.55, 0.7), (4, 0.3, 0.5), (5, 0.15, 0.35), (6, 0.07, 0.25), (7, 0.03, 0.2))
        {
            Attack = 0.014,
            Release = 0.05,
            Slide = (-0.8, 0.02),
            Vibrato = 0.12,
        };

    public static readonly Instrument Bubble = new((1, 1, 0.036), (2, 0.1, 0.02))
    {
        Attack = 0.004,
        Release = 0.05,
        Slide = (-8, 0.012),
    };

    public static readonly Instrument Thump = new((1, 1, 0.07), (2.1, 0.4, 0.04), (3.4, 0.2, 0.02))
    {
        Release = 0.08,
        Slide = (10, 0.018),
    };

    /// <summary>A toy motor revving up to its note; the partials just off its overtones make it purr.</summary>
    public static readonly Instrument Motor =
        new((1, 1, 0.5), (1.12, 0.3, 0.3), (2, 0.65, 0.45), (2.12, 0.22, 0.3), (3, 0.35, 0.35), (4, 0.16, 0.3), (5, 0.07, 0.2))
        {
            Attack = 0.04,
            Release = 0.2,
            Slide = (-14, 0.11),
        };

    /// <summary>A breath of noise around a frequency: a shaker when short and high, a whoosh when long and low.</summary>
    public static IEnumerable<double> Air(double hertz, double swell, double fade, int seed = 0)
    {
        var noise = new Random(seed);
        var (first, second) = (Filter.BandPass(hertz, q: 1.2), Filter.BandPass(hertz, q: 1.2));
        for (var i = 0; i < (swell + fade) * Track.Rate; i++)
        {
            var time = (double)i / Track.Rate;
            var envelope = Track.Ramp(time / swell) * Math.Pow(Track.Ramp(1 - (time - swell) / fade), 2);
            yield return second.Next(first.Next(2 * noise.NextDouble() - 1)) * envelope;
        }
    }
}
