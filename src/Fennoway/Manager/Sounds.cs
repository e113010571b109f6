namespace Fennoway;

/// <summary>The ids of the game's sounds, and its music under the stored switch.</summary>
public static class Sounds
{
    public const string CarBlocked = "car_blocked", CarSetsOff = "car_move_to_pick_up", CarFull = "car_full_move";
    public const string GuestSeated = "car_passenger_pick_up";
    public const string Win = "ui_popup_win", Lose = "ui_popup_lose", Offer = "ui_new_popup";
    public const string GameMusic = "music_ingame", LoseMusic = "music_lose";

    public static void Play(string id) => Main.Sound.Play(id, false);

    /// <summary>With the switch off the tune is still started, and paused, so that switching on brings it back.</summary>
    public static void StartMusic()
    {
        StopMusic();
        Main.Sound.isMusic = true;
        Main.Sound.Play(GameMusic, true);
        ApplySwitch();
    }

    public static void StopMusic() => Main.Sound.Stop(SoundType.Music);

    /// <summary>Lets all sound play, or silences what plays now and what would follow.</summary>
    public static void ApplySwitch() => Main.Sound.SetStatusAllSound(GameData.Music);
}
