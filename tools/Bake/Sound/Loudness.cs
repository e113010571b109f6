namespace Bake.Sound;

/// <summary>How loud a sound seems: the power of its loudest moment, weighted like the ear (ITU-R BS.1770).</summary>
static class Loudness
{
    // Half the standard's window, because most effects are over sooner than that.
    const int Window = Track.Rate / 5;
    const double Calibration = -0.691;

    /// <summary>The loudness in decibels below full scale.</summary>
    public static double Of(double[] samples)
    {
        var head = new Filter(1.530841, -2.650980, 1.169079, -1.663655, 0.712595);
        var bass = Filter.HighPass(38, q: 0.5);
        var power = Array.ConvertAll(samples, sample => Math.Pow(bass.Next(head.Next(sample)), 2));

        double sum = 0, loudest = 0;
        for (var i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= Window ? power[i - Window] : 0);
            loudest = Math.Max(loudest, sum);
        }

        return Calibration + 10 * Math.Log10(loudest / Window);
    }
}
