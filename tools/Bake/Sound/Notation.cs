namespace Bake.Sound;

/// <summary>Music as text, one word to a step: a note ("C5"), a chord ("C5+E5"), a hold ("-") or a rest (".").</summary>
static class Notation
{
    /// <summary>Plays a phrase from second <paramref name="at"/>, with <paramref name="step"/> seconds to a word.</summary>
    /// <param name="swing">The part of a step by which every second step comes late.</param>
    public static Track Play(
        this Track track, Instrument instrument, string phrase, double step, double at = 0, double gain = 1, double swing = 0)
    {
        const double StrumSeconds = 0.009;
        var words = phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        double Start(int word) => at + step * (word + word % 2 * swing);

        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "." or "-") continue;
            var holds = words.Skip(i + 1).TakeWhile(word => word == "-").Count();
            var seconds = Start(i + 1 + holds) - Start(i);
            foreach (var (order, note) in words[i].Split('+').Index())
                track.Add(Start(i) + order * StrumSeconds, instrument.Play(note, seconds), gain);
        }

        return track;
    }
}
