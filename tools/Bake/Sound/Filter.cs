/*
 * Holds a recursive filter whose output depends on the current sample and two remembered values.
 * An instance therefore belongs to a single signal, and Next must get its samples in order. The
 * factories work out coefficients for Track.Rate.
 */
namespace Bake.Sound;

/// <summary>A second-order filter, fed one sample at a time.</summary>
sealed class Filter(double b0, double b1, double b2, double a1, double a2)
{
    double _first;
    double _second;

    public static Filter HighPass(double hertz, double q = 0.707) =>
        Design(hertz, q, (cos, _) => ((1 + cos) / 2, -1 - cos, (1 + cos) / 2));

    public static Filter BandPass(double hertz, double q) => Design(hertz, q, (_, alpha) => (alpha, 0, -alpha));

    public double Next(double input)
    {
        var output = b0 * input + _first;
        // Order matters: _first must take the old _second before the next line replaces it.
        _first = b1 * input - a1 * output + _second;
        _second = b2 * input - a2 * output;
        return output;
    }

    static Filter Design(double hertz, double q, Func<double, double, (double, double, double)> zeros)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * hertz / Track.Rate);
        var alpha = sin / (2 * q);
        var (b0, b1, b2) = zeros(cos, alpha);
        // Dividing all by a0 spares Next a sixth coefficient.
        var a0 = 1 + alpha;
        return new Filter(b0 / a0, b1 / a0, b2 / a0, -2 * cos / a0, (1 - alpha) / a0);
    }
}
