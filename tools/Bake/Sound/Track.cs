namespace Bake.Sound;

/// <summary>A mono mix. In a loop, whatever rings past the end is heard at the start, so the join cannot be found.</summary>
sealed class Track(double seconds, bool loops = false)
{
    public const int Rate = 44100;

    public double[] Samples { get; } = new double[(int)Math.Round(seconds * Rate)];

    /// <summary>Mixes in a voice that starts at the given second.</summary>
    public Track Add(double at, IEnumerable<double> voice, double gain = 1)
    {
        var index = (int)Math.Round(at * Rate);
        foreach (var sample in voice)
        {
            if (index >= Samples.Length && !loops) break;
            Samples[index++ % Samples.Length] += sample * gain;
        }

        return this;
    }

    /// <summary>Runs the whole track through an effect that has a memory, such as a filter or a room.</summary>
    public Track Through(Func<double, double> effect)
    {
        // A first lap leaves the effect as it will be each time the loop comes round.
        if (loops) Array.ForEach(Samples, sample => effect(sample));
        for (var i = 0; i < Samples.Length; i++) Samples[i] = effect(Samples[i]);
        return this;
    }

    /// <summary>Removes rumble, lets a one-off sound die away to nothing, and brings the track to a loudness.</summary>
    public void Master(double loudness)
    {
        const double RumbleHertz = 35;
        Through(Filter.HighPass(RumbleHertz).Next);
        if (!loops) FadeOut(Samples.Length / 4);
        var gain = Math.Pow(10, (loudness - Loudness.Of(Samples)) / 20);
        Through(sample => sample * gain);
    }

    /// <summary>Rises smoothly from 0 to 1 as its argument does, and stays there.</summary>
    public static double Ramp(double progress) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(progress, 0, 1));

    void FadeOut(int length)
    {
        for (var i = 0; i < length; i++) Samples[^(i + 1)] *= Ramp((double)i / length);
    }
}
