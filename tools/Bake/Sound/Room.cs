namespace Bake.Sound;

/// <summary>A soft reverberation: echoes that lose their treble as they circle, blurred until they cannot be counted.</summary>
/// <param name="seconds">The time the echoes take to fall by 60 decibels.</param>
/// <param name="wet">How much of them joins the direct sound.</param>
sealed class Room(double seconds, double wet)
{
    const double Damping = 0.4;
    const double Blur = 0.6;

    // Prime lengths, so that no two echoes reinforce one pitch.
    readonly double[][] _echoes = Lines(1087, 1213, 1327, 1459, 1583, 1721, 1871, 2011);
    readonly double[][] _blurs = Lines(211, 337, 479, 599);
    readonly double[] _muffled = new double[8];
    int _clock;

    public double Next(double input)
    {
        double tail = 0;
        for (var i = 0; i < _echoes.Length; i++)
        {
            ref var echo = ref _echoes[i][_clock % _echoes[i].Length];
            tail += echo / _echoes.Length;
            _muffled[i] = double.Lerp(echo, _muffled[i], Damping);
            echo = input + _muffled[i] * Math.Pow(0.001, _echoes[i].Length / (seconds * Track.Rate));
        }

        foreach (var line in _blurs)
        {
            ref var held = ref line[_clock % line.Length];
            var fed = tail + Blur * held;
            tail = held - Blur * fed;
            held = fed;
        }

        _clock++;
        return input + wet * tail;
    }

    static double[][] Lines(params int[] lengths) => Array.ConvertAll(lengths, length => new double[length]);
}
