namespace Bake.Sound;

/// <summary>Every sound of the game and its place in the mix, so that the game can play each at full volume.</summary>
static class SoundBank
{
    // The more often a sound is heard, or the more copies of it overlap, the quieter it is.
    static readonly Entry[] Entries =
    [
        new("ui_click", Effects.Click, Loudness: -24),
        new("coin_add", Effects.Coin, Loudness: -27),
        new("car_passenger_pick_up", Effects.Boarding, Loudness: -25),
        new("car_move_to_pick_up", Effects.DriveOff, Loudness: -21),
        new("car_blocked", Effects.Bump, Loudness: -20),
        new("car_full_move", Effects.FullCar, Loudness: -19),
        new("ui_new_popup", Effects.Offer, Loudness: -19),
        new("ui_popup_win", Effects.Win, Loudness: -17),
        new("ui_popup_lose", Effects.Stuck, Loudness: -19),
        new("music_lose", Effects.Lose, Loudness: -19),
        new("music_ingame", Music.InGame, Loudness: -28),
    ];

    public static void Bake(Oven oven)
    {
        foreach (var (entry, file) in Entries.Zip(oven.Each(Entries, entry => entry.Render())))
            oven.Write($"sounds/{entry.Id}.wav", file);
    }

    /// <summary>A sound's id, its recipe, and the loudness of its loudest moment in decibels.</summary>
    sealed record Entry(string Id, Func<Track> Compose, double Loudness)
    {
        public byte[] Render()
        {
            var track = Compose();
            track.Master(Loudness);
            return WaveFile.Encode(track);
        }
    }
}
