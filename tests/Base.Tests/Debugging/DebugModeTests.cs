/*
 * Debug mode is driven here as a player would reach it: by taps on a version label, then by the
 * toggles of the panel. Each test owns a TestApp, which plays the taps and frames and is disposed
 * at the end, since xUnit builds the class anew for each case.
 */
namespace Base.Tests;

public sealed class DebugModeTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Nine taps fall short, the tenth switches on and the eleventh off. Counting then starts
    /// again, so it takes ten more, the 21st, to switch on. Without a panel ten taps change
    /// nothing.
    /// </summary>
    [Theory, InlineData(9, true, false), InlineData(10, true, true), InlineData(11, true, false), InlineData(21, true, true)]
    [InlineData(10, false, false)]
    public void The_tenth_tap_on_the_version_switches_on_for_good_and_the_next_off(int taps, bool hasPanel, bool isOn)
    {
        if (hasPanel) new SceneObject("Panel").Add<DebugMode>();
        var root = SceneObject.CreateRect("Root").Add<Canvas>().SceneObject;
        var label = root.AddChild("Version").Add(new Text { TakesPointer = true });
        label.SceneObject.Add<Button>();
        label.SceneObject.Add<VersionInfo>();
        var wasToldOn = false;
        var listener = label.SceneObject.Add<DebugModeListenner>();
        listener.debugIsOn += () => wasToldOn = true;
        listener.debugIsOff += () => wasToldOn = false;

        for (var tap = 0; tap < taps; tap++) app.Tap(label);
        app.Crash();

        Assert.Equal((isOn, isOn, "VERSION 1.0.0 [0]"), (DebugMode.IsOn, wasToldOn, label.Value));
    }

    [Fact]
    public void The_panels_toggles_slow_the_game_and_hide_all_buttons_but_their_own()
    {
        var panel = SceneObject.CreateRect("Panel");
        var backdrop = panel.AddChild("Backdrop").Add<Image>();
        var show = backdrop.SceneObject.AddChild("Show").Add(new Toggle { IsOn = true });
        var slow = backdrop.SceneObject.AddChild("Slow").Add<Toggle>();
        panel.Add(new DebugMode { showHideToggle = show, slowMotionToggle = slow });
        app.Step();

        (slow.IsOn, show.IsOn) = (true, false);

        // Show is a child of the backdrop and must keep running, so the backdrop is hidden by its
        // alpha and stays active.
        Assert.Equal((0.5f, 0f, true, false), (Time.Scale, backdrop.Color.A, show.IsRunning, slow.IsRunning));
    }
}
