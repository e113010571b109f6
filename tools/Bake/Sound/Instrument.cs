namespace Bake.Sound;

/// <summary>A voice made of sine waves, each with its own multiple of the pitch, strength and time to fall to 1/e.</summary>
sealed record Instrument(params (double Ratio, double Gain, double Decay)[] Partials)
{
    const double HighestHertz = 12000;
    const double VibratoHertz = 5.2;
    const double VibratoOnset = 0.35;

    /// <summary>Seconds to swell in; never zero, which would click.</summary>
    public double Attack { get; init; } = 0.003;

    /// <summary>Seconds to fall silent once the note is let go.</summary>
    public double Release { get; init; } = 0.3;

    /// <summary>The note starts this many semitones off and slides home.</summary>
    public (double Semitones, double Seconds) Slide { get; init; } = (0, 1);

    /// <summary>The depth, in semitones, of the wobble that grows on a held note.</summary>
    public double Vibrato { get; init; }

    /// <summary>The samples of a note, such as "C4" or "F#5", held for a time.</summary>
    public IEnumerable<double> Play(string note, double seconds)
    {
        var hertz = Hertz(note);
        var audible = Array.FindAll(Partials, partial => partial.Ratio * hertz < HighestHertz);
        double phase = 0;
        for (var i = 0; i < (seconds + Release) * Track.Rate; i++)
        {
            var time = (double)i / Track.Rate;
            double sample = 0;
            foreach (var (ratio, gain, decay) in audible) sample += gain * Math.Exp(-time / decay) * Math.Sin(phase * ratio);
            yield return sample * Track.Ramp(time / Attack) * Track.Ramp(1 - (time - seconds) / Release);
            phase += Math.Tau * hertz * Math.Pow(2, Bend(time) / 12) / Track.Rate;
        }
    }

    double Bend(double time) =>
        Slide.Semitones * Math.Exp(-time / Slide.Seconds)
        + Vibrato * Track.Ramp(time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHertz * time);

    static double Hertz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var aboveConcertA = semitone - 9 + 12 * (note[^1] - '4');
        return 440 * Math.Pow(2, aboveConcertA / 12.0);
    }
}
