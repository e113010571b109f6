/*
 * Checks that countdowns and the sound and vibration switches act on stored values and survive a
 * restart. The countdown tests fix FrameTime so that a known number of frames makes a known time.
 * The switch tests either store a value before the first scene starts or tap it in the settings
 * and relaunch, and then listen to the audio and the device's vibrations.
 */
using Base;
using Fennoway.Staging;
using Varnel;

namespace Fennoway.Tests;

public class StoredSettingsTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void An_hour_of_frames_takes_an_hour_off_a_countdown(int framesPerSecond)
    {
        using var app = new TestApp { FrameTime = 1.0 / framesPerSecond };
        app.Step();
        for (var frame = 0; frame < 3600 * framesPerSecond; frame++) Countdown.SuperGold.Tick();
        // Near 172799 a float moves in steps of 1/64 second. Taking 1/144 straight off it would
        // round away to nothing and the countdown would stand still, which is why the high frame
        // rate is tried too.
        Assert.Equal(172799 - 3600, Prefs.GetFloat("TimeDiscountSuperGold"), tolerance: 0.1);
    }

    [Fact]
    public void An_offer_runs_on_game_time_while_its_button_shows_and_is_gone_at_the_next_level_start()
    {
        using var game = new Play(new PlayOptions { Level = 5, Record = Level([Car(Red)], "RRRR") }) { FrameTime = 1 / 144.0 };
        GameData.TimeDiscountParkingSpace = 100_000;
        game.RunFor(2);
        Time.Scale = 0;
        game.RunFor(2);
        // Four seconds have been run, but only the two before Time.Scale became 0 count.
        Assert.Equal((99_998, 172_799), (GameData.TimeDiscountParkingSpace, GameData.TimeDiscountSuperGold));

        (Time.Scale, GameData.TimeDiscountParkingSpace) = (1, 1);
        game.RunFor(2);
        // One second was left and two were run. The countdown stops at 0 instead of going below,
        // and the button keeps running until the level starts again.
        Assert.Equal((0, true), (GameData.TimeDiscountParkingSpace, game.Hud._parkingButton.IsRunning));
        game.Game.ReplayGame();
        Assert.False(game.Hud._parkingButton.IsRunning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stored_vibration_switch_governs_haptics_from_the_first_frame(bool isOn)
    {
        // Prepare stores the switch before the scene starts, so the setting must be read from
        // storage and not from a later change.
        using var game = new Play(new PlayOptions { Start = FirstScene.Services, Prepare = () => GameData.Vibration = isOn });
        new SceneObject("Haptics").Add<NativeManager>().Vibrate(1);
        game.RunFor(0.2);
        VibrationManager.Vibrate(3);
        Assert.Equal(isOn ? [HapticPreset.MediumImpact, HapticPreset.HeavyImpact] : [], game.Device.Vibrations);
    }

    [Fact]
    public void Switched_off_sound_and_vibration_stay_off_after_a_restart_and_the_music_returns_with_its_switch()
    {
        using var game = Play.Level(Boards.Row(Red, Blue), "RRRRBBBB");
        game.Tap(game.Hud._settingsButton);
        var settings = game.Await<SettingPopup>();
        game.Tap(game.Banners.Single().Card.Button);
        game.Tap(settings._musicButton);
        Assert.Empty(Audio.Audible);
        game.Tap(settings._vibrateButton);
        game.Relaunch();
        // Drops what was recorded before this point, so only vibrations after the relaunch count.
        game.Device.Vibrations.Clear();

        game.Send(1);
        while (!game.IsAtRest)
        {
            // Checked in each frame, as a short sound during the drive would be over by the time
            // the board rests.
            Assert.Empty(Audio.Audible);
            game.Step();
        }

        Assert.Empty(game.Device.Vibrations);
        game.Tap(game.Hud._settingsButton);
        game.Tap(game.Await<SettingPopup>()._musicButton);
        Assert.Contains(Audio.Audible, clip => clip.Name == "music_ingame");
    }
}
