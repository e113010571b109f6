/*
 * Boots the game through its loading screen and steps it frame by frame until the splash is gone,
 * then checks that the game behind it can be played.
 */
using Fennoway.Staging;
using Varnel;

namespace Fennoway.Tests;

public class LoadingScreenTests
{
    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(1000, 1650, 1)]
    [InlineData(1536, 2048, 1.25f)]
    public void It_fills_its_bar_and_gives_way_to_a_playable_game(int width, int height, float scale)
    {
        var device = new TestDevice { ScreenWidth = width, ScreenHeight = height };
        using var app = new TestApp(() => Launcher.Boot(new LaunchOptions { Start = FirstScene.Loading }), device);
        app.Step();
        var splash = Scenes.FindFirst<SplashManager>()!;
        Assert.Equal(scale, splash._loadingPopup.Transform.GetChild(0).LocalScale.X);

        var frames = new List<(float Fill, string Text)>();
        // The cap of 600 frames ends the loop if the splash stays; the screen centre must hit the
        // splash until then, so no tap reaches the game early.
        while (splash.IsAlive && frames.Count < 600)
        {
            Assert.True(Canvas.Raycast(Screen.Size / 2)?.Transform.IsWithin(splash.Transform));
            app.Step();
            frames.Add((splash._loadingFill.Fill, splash._loadingText.Value));
        }

        // `OrderBy` is stable, so the sorted list equals the recorded one exactly when the fill
        // does not fall back.
        Assert.Equal(frames.OrderBy(frame => frame.Fill), frames);
        Assert.Equal((0, 1), (frames[0].Fill, frames[^1].Fill));
        Assert.Equal(["Loading...", "Loading.", "Loading.."], frames.Select(frame => frame.Text).Distinct());
        Assert.True(app.CanReach(Main.UI.GetScreen<GameplayUI>()!._settingsButton));
        Assert.NotEmpty(GamePlay.Instance.listCarOnArea);
    }
}
