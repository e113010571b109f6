/*
 * Requests to vibrate are checked by what reaches the test device, which records each preset
 * played. They pass three gates: a minimum gap in game time, the game's own switch and the stored
 * setting behind the toggle.
 */
namespace Base.Tests;

public sealed class VibrationTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Impacts_keep_a_tenth_of_a_second_of_game_time_apart()
    {
        VibrateAfter(0.15, power: 1);
        // This request comes 0.05 s after the one that played and is dropped; the next, 0.15 s
        // after it, plays. At a time scale of 0 no game time passes, so the last is dropped
        // despite its second of waiting.
        VibrateAfter(0.05, power: 2);
        VibrateAfter(0.1, power: 3);
        Time.Scale = 0;
        VibrateAfter(1, power: 1);

        Assert.Equal([HapticPreset.LightImpact, HapticPreset.HeavyImpact], app.Device.Vibrations);
    }

    [Fact]
    public void The_games_switch_and_the_stored_one_can_each_silence_it()
    {
        VibrationManager.GameSwitch = () => false;
        VibrateAfter(1, power: 1);

        var toggle = new SceneObject("Toggle").Add<Toggle>();
        toggle.SceneObject.Add(new VibrationManager { vibrationsToggle = toggle });
        VibrationManager.CheckIsOn();
        toggle.IsOn = false;
        app.Crash();
        // With the game's switch open again, the off stored before the crash is what must keep the
        // device silent.
        VibrationManager.GameSwitch = () => true;
        VibrateAfter(1, power: 1);

        Assert.Empty(app.Device.Vibrations);
    }

    [Fact]
    public void A_toggle_that_was_bound_twice_gives_one_sample()
    {
        // Starting from 0 makes turning the toggle on a real change.
        VibrationManager.IsOn = 0;
        var toggle = new SceneObject("Toggle").Add<Toggle>();
        toggle.SceneObject.Add(new VibrationManager { vibrationsToggle = toggle });
        VibrationManager.CheckIsOn();
        VibrationManager.CheckIsOn();

        toggle.IsOn = true;

        Assert.Equal([HapticPreset.Success], app.Device.Vibrations);
    }

    void VibrateAfter(double seconds, int power)
    {
        app.RunFor(seconds);
        VibrationManager.Vibrate(power);
    }
}
