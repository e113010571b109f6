/*
 * Checks the burst of icons that flies to a counter, as SpawnImageBuilder starts it. Each test
 * configures a burst, runs frames, and compares the icons still visible with the landings, which
 * are counted by the sounds they start. The application must be created before the counter,
 * because the counter is placed on its canvas; field initialisers run in the order written.
 */
namespace Varnel.Tests;

public sealed class FlyingIconTests : IDisposable
{
    readonly HubApp app = new(hub => hub.Get<UIManager>()!._hud._uiMoveEffect.iconClones =
        [SceneObject.RectTemplate("Coin").Add<Image>().SceneObject]);

    readonly RectTransform counter =
        new SceneObject("Counter", HubApp.CanvasRoot).RectTransform.Place(Anchor.TopLeft, 90, -90, 1, 1);
    int completions;

    static int Landings => Main.Sound.musicInfos.Count;
    static List<Image> VisibleIcons => [.. HubApp.CanvasRoot.SceneObject.GetAllInChildren<Image>()];

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    public void Ten_icons_with_a_short_flight_are_all_seen_to_land(int framesPerSecond)
    {
        app.FrameTime = 1.0 / framesPerSecond;
        Burst().SetTimeFly(0.6f).BuildWithTransform();
        // Completion is reported before the first landing, with all ten icons still in view.
        app.RunUntil(() => completions == 1);
        var icons = VisibleIcons;
        Assert.Equal((10, 0), (icons.Count, Landings));

        while (Landings < 10)
        {
            // Checked in every frame: an icon must disappear in the same frame in which its
            // landing is counted.
            Assert.Equal(10 - Landings, VisibleIcons.Count);
            app.Step();
        }

        // Uses the list taken earlier, as no icon is visible any more.
        Assert.All(icons, icon => Assert.True(Vector3.Distance(counter.Position, icon.Transform.Position) < 0.01));
        // Ten landings may give at most four vibrations, so they are not tied one to one.
        Assert.InRange(app.Device.Vibrations.Count, 1, 4);
    }

    [Fact]
    public void Fewer_than_ten_icons_vanish_early_but_still_land()
    {
        Burst().SetNumberOfCoins(5).BuildWithTransform();
        app.RunFor(0.2);
        Assert.Equal((0, 0), (VisibleIcons.Count, Landings));
        app.RunFor(2);
        Assert.Equal(5, Landings);
    }

    [Fact]
    public void A_later_burst_reuses_the_settings_and_the_icons()
    {
        Burst().BuildWithTransform();
        app.RunFor(2);
        // No start, end or callback is set here, so they must come from the burst before. The
        // second flight also adds no images: ten exist after twenty landings.
        new SpawnImageBuilder().BuildWithTransform();
        app.RunFor(2);

        Assert.Equal((2, 20), (completions, Landings));
        Assert.Equal(10, Scenes.FindAll<Image>(includeInactive: true).Count());
    }

    SpawnImageBuilder Burst() =>
        new SpawnImageBuilder().SetStartTransform(HubApp.CanvasRoot).SetEndPoint(counter).SetOnCompleted(() => completions++);
}
