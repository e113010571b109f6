/*
 * Checks vibration and screenshots against a simulated device, whose platform, screen size and
 * clock the tests set themselves. Results are read from the device's vibration list, the log and
 * the files written.
 */
using Base;

namespace Varnel.Tests;

public sealed class DeviceTests : ModuleTest
{
    [Fact]
    public void Impacts_play_only_while_the_games_switch_is_on()
    {
        var native = Spawn(new NativeManager());
        foreach (var isOn in new[] { false, true })
        {
            VibrationManager.GameSwitch = () => isOn;
            // Of the values -1 to 3, only 0, 1 and 2 stand for an impact. Ten calls therefore
            // leave three vibrations, all from the round with the switch on.
            for (var effect = -1; effect <= 3; effect++) native.Vibrate(effect);
        }

        Assert.Equal([HapticPreset.LightImpact, HapticPreset.MediumImpact, HapticPreset.HeavyImpact], App.Device.Vibrations);
    }

    [Fact]
    public void A_screenshot_is_named_for_the_time_and_reported_only_when_it_was_written()
    {
        (App.Device.ScreenWidth, App.Device.ScreenHeight, Camera.Main!.Background) = (8, 12, Color.Red);
        // Moves the clock on by three hours and five seconds, which is the 030005 at the end of
        // the file name.
        App.Minimise(seconds: 3 * 3600 + 5);
        var shot = Spawn(new ScreenShot());
        shot.TakeScreenShot();
        App.Step();
        var file = Path.Combine(App.DataPath, "ScreenShots", "ScreenShotImage_20260601030005.png");
        var picture = Texture.FromPng(File.ReadAllBytes(file));
        Assert.Equal((8, 12, Color.Red), (picture.Width, picture.Height, picture.GetPixel(4, 4)));

        // The folder setting now names an existing file, so writing into it must fail, and the log
        // keeps only the line from the first shot.
        shot.folder = file;
        shot.TakeScreenShot();
        App.Step();
        Assert.Equal(["ScreenShot saved at " + file], App.LogLines.Where(line => line.Contains("saved at")));
    }

    [Theory]
    [InlineData(PlatformKind.Android, null, "/sdcard/DCIM/ScreenShots/")]
    [InlineData(PlatformKind.Android, "/shots", "/shots")]
    [InlineData(PlatformKind.Windows, null, "data/ScreenShots")]
    public void Screenshots_go_to_the_gallery_on_a_phone_and_to_the_data_folder_elsewhere(
        PlatformKind platform, string? setting, string folder)
    {
        App.Device.Platform = platform;
        var shot = Spawn(new ScreenShot { folder = setting });
        // The data folder is known only at run time, so "data" in the expected text is replaced by
        // it.
        Assert.Equal(folder.Replace("data", App.DataPath), shot.Folder);
    }
}
