/*
 * Composes the looping background track from a table of bars. InGame walks the table and PlayBar
 * layers melody, echo, bass, pad, plucks and shaker onto one shared Track, each bar at a start
 * time worked out from its index. The reverberation comes last, over the finished mix.
 */
using static Bake.Sound.Band;

namespace Bake.Sound;

/// <summary>The tune of the car park: a strolling minute in C major, as a verse, a bridge and the verse again.</summary>
static class Music
{
    const double BeatsPerMinute = 96;
    /// <summary>
    /// Half a beat in seconds: 30 / 96 = 0.3125.
    /// </summary>
    const double Step = 30 / BeatsPerMinute;
    const int StepsPerBar = 8;
    /// <summary>
    /// Odd steps come late by this part of a step, so step 1 falls at 0.3125 * 1.2 = 0.375 s into
    /// its bar.
    /// </summary>
    const double Swing = 0.2;

    static readonly Chord C = new("C3", "G2", "G3+C4+E4");
    static readonly Chord Dm = new("D3", "A2", "A3+C4+F4");
    static readonly Chord Em = new("E2", "B2", "G3+B3+E4");
    static readonly Chord F = new("F2", "C3", "A3+C4+F4");
    static readonly Chord G = new("G2", "D3", "G3+B3+D4");
    static readonly Chord Am = new("A2", "E2", "A3+C4+E4");

    /// <summary>
    /// Each phrase needs eight words, one to a step. Bars are played separately, so a "-" that
    /// opens a phrase is silent and does not prolong the last note of the bar before.
    /// </summary>
    static readonly Bar[] Bars =
    [
        new(C, Marimba, "E5 - G5 E5 - C5 D5 E5"),
        new(Am, Marimba, "C5 - - A4 - - . ."),
        new(F, Marimba, "A4 C5 F5 - E5 - C5 A4"),
        new(G, Marimba, "D5 - - - . . G4 D5"),
        new(C, Marimba, "E5 - G5 E5 - C5 D5 E5"),
        new(Am, Marimba, "A5 - - E5 - - G5 E5"),
        new(Dm, Marimba, "F5 - E5 D5 - A4 C5 -"),
        new(G, Marimba, "D5 - - - . . . .", Echo: ". . . . G5 B5 D6 -"),

        new(F, Flute, "A4 - - C5 F5 - E5 -"),
        new(G, Flute, "D5 - - - - . B4 D5"),
        new(Em, Flute, "G5 - - E5 D5 - B4 -"),
        new(Am, Flute, "C5 - - - - . . .", Echo: ". . . . A5 C6 E6 -"),
        new(Dm, Flute, "A4 - - D5 F5 - A5 -"),
        new(Em, Flute, "G5 - - - E5 - - ."),
        new(F, Flute, "F5 - E5 - D5 - C5 -"),
        new(G, Flute, "D5 - - - - - . .", Echo: ". . . . D6 B5 G5 -"),

        new(C, Marimba, "E5 - G5 E5 - C5 D5 E5", Echo: "C6 - - - . . . ."),
        new(Am, Marimba, "C5 - - A4 - - . .", Echo: ". . . . . E6 C6 A5"),
        new(F, Marimba, "A4 C5 F5 - E5 - C5 A4"),
        new(G, Marimba, "D5 - - - . . G4 D5", Echo: ". . B5 D6 G6 - . ."),
        new(Am, Marimba, "E5 - A5 G5 - E5 C5 E5"),
        new(F, Marimba, "F5 - - A5 - - G5 F5", Echo: "C6 - - - . . . ."),
        new(G, Marimba, "E5 - D5 G4 - B4 D5 -"),
        new(C, Marimba, "C5 - - - . . . .", Echo: ". . G5 C6 E6 - . ."),
    ];

    public static Track InGame()
    {
        // 24 bars * 8 steps * 0.3125 s = 60 s. Adding a bar lengthens the loop by 2.5 s.
        var track = new Track(Bars.Length * StepsPerBar * Step, loops: true);
        foreach (var (number, bar) in Bars.Index()) PlayBar(track, number, bar);
        return track.Through(new Room(1.5, wet: 0.4).Next);
    }

    static void PlayBar(Track track, int number, Bar bar)
    {
        // Computed from the index, not summed up bar by bar, so rounding errors do not pile up.
        var start = number * StepsPerBar * Step;
        var (root, fifth, notes) = bar.Chord;
        var isBridge = bar.Lead == Flute;
        void Line(Instrument instrument, string phrase, double gain) => track.Play(instrument, phrase, Step, start, gain, Swing);

        Line(bar.Lead, bar.Melody, isBridge ? 0.4 : 0.8);
        Line(Bell, bar.Echo, 0.2);
        Line(Bass, $"{root} - . {root} {fifth} - {root} .", 0.5);
        Line(Pad, $"{notes} - - - - - - -", 0.09);
        // Replacing "+" with a space turns the chord into single notes, so "G3+C4+E4" gives ". G3
        // C4 E4 . G3 C4 E4". This fills eight steps only while a chord has three notes.
        if (isBridge) Line(Pluck, $". {notes.Replace('+', ' ')} . {notes.Replace('+', ' ')}", 0.26);
        else Line(Pluck, $". . {notes} . . {notes} {notes} .", 0.14);

        for (var step = 0; step < StepsPerBar; step++)
        {
            var shake = Air(6000, swell: 0.012, fade: 0.07, seed: number * StepsPerBar + step);
            // Repeats the swing formula of Notation.Play, so the shaker stays with the notes.
            // Steps 2 and 6, the second and fourth beats, are louder.
            track.Add(start + Step * (step + step % 2 * Swing), shake, gain: step % 4 == 2 ? 0.3 : 0.13);
        }
    }

    sealed record Chord(string Root, string Fifth, string Notes);

    sealed record Bar(Chord Chord, Instrument Lead, string Melody, string Echo = "");
}
