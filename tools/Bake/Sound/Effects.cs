using static Bake.Sound.Band;

namespace Bake.Sound;

/// <summary>The short sounds. All are in C major, like the music, so any of them may fall on any beat.</summary>
static class Effects
{
    public static Track Click() => new Track(0.12)
        .Play(Bubble with { Slide = (5, 0.006) }, "C5", 0.05)
        .Play(Marimba with { Release = 0.04 }, "C6", 0.01, gain: 0.35);

    /// <summary>Dozens of these land within half a second, so each is only a glint.</summary>
    public static Track Coin() => new Track(0.26)
        .Play(Bell with { Release = 0.03 }, "G6", 0.02, gain: 0.7)
        .Play(Bell with { Release = 0.19 }, "C7", 0.01, at: 0.04);

    public static Track Bump() => new Track(0.45)
        .Play(Thump, "G3", 0.12, gain: 1.7)
        .Add(0, Air(1100, swell: 0.002, fade: 0.06), gain: 2)
        .Play(Horn with { Slide = (1.5, 0.04) }, "D4+F4", 0.15, at: 0.07, gain: 0.3)
        .Through(new Room(0.3, wet: 0.15).Next);

    /// <summary>Heard seven times a second: round, dry, and over before the next one.</summary>
    public static Track Boarding() => new Track(0.14)
        .Play(Bubble, "G5", 0.08)
        .Play(Bubble, "G4", 0.08, gain: 0.35);

    public static Track DriveOff() => new Track(0.5)
        .Play(Motor, "C4", 0.24)
        .Play(Bubble, "C5", 0.06, gain: 1.2)
        .Add(0.02, Air(1400, swell: 0.16, fade: 0.3), gain: 1.1);

    public static Track FullCar() => new Track(1)
        .Play(Horn, "E4+G4 . E4+G4 - -", 0.065, gain: 0.42)
        .Play(Bell, "C6 E6 G6 C7", 0.055, at: 0.24, gain: 0.36)
        .Play(Motor, "G3", 0.25, at: 0.3, gain: 0.25)
        .Through(new Room(0.7, wet: 0.25).Next);

    public static Track Offer() => new Track(1.1)
        .Add(0, Air(2400, swell: 0.09, fade: 0.2), gain: 0.5)
        .Play(Marimba, "G4 C5 E5", 0.06, gain: 0.8)
        .Play(Bell, "G5+D6 - E6 - -", 0.06, at: 0.18, gain: 0.5)
        .Through(new Room(0.9, wet: 0.35).Next);

    public static Track Win()
    {
        const double Step = 0.11;
        const string Tune = "G4 C5 E5 G5 - E5 A5 - B5 - C6 - - - - -";
        return new Track(2.9)
            .Play(Marimba, Tune, Step)
            .Play(Horn with { Release = 0.12 }, ". . . C4+E4+G4 - . C4+F4+A4 - D4+G4+B4 - E4+G4+C5 - - - - -", Step, gain: 0.2)
            .Play(Bass, ". . . C3 - . F2 - G2 - C3 - - - - -", Step, gain: 0.6)
            .Play(Bell, "C6 E6 G6 C7 G6 C7 E7", Step * 0.6, at: Step * 10, gain: 0.26)
            .Add(Step * 9, Air(6500, swell: Step, fade: 1), gain: 0.3)
            .Through(new Room(1.3, wet: 0.4).Next);
    }

    /// <summary>An "uh-oh" that ends on a question, since the player may still go on.</summary>
    public static Track Stuck() => new Track(1.2)
        .Play(Marimba, "A5 F5 D5+B4 - -", 0.16)
        .Play(Flute, "A4 F4 D4 - -", 0.16, gain: 0.45)
        .Play(Bass, ". . G2 - -", 0.16, gain: 0.5)
        .Through(new Room(0.9, wet: 0.3).Next);

    /// <summary>A comic droop that settles on a major chord: try again.</summary>
    public static Track Lose()
    {
        const double Step = 0.17;
        return new Track(3.1)
            .Play(Horn with { Attack = 0.05, Slide = (1, 0.07), Vibrato = 0.3 }, "A4 - Ab4 - G4 - - - -", Step, gain: 0.4)
            .Play(Pluck, "F3+C4+F4 - F3+C4+D4 - E3+C4+E4 - - - - - -", Step, gain: 0.3)
            .Play(Bass, "F2 - F2 - G2 - - - - . C3 - - -", Step, gain: 0.55)
            .Play(Marimba, ". . . . . . . . E5 D5 C5 - -", Step, gain: 0.6)
            .Through(new Room(1.2, wet: 0.35).Next);
    }
}
