/*
 * Lays out the game screen and the popups on several screen shapes and checks that texts fit, that
 * buttons can be reached and that nothing covers the stage or the banner. `AssertFits` holds the
 * rules common to both and compares in screen pixels, so areas given in world or canvas units are
 * converted first. A last case counts draw calls through a renderer that draws nothing.
 */
using Fennoway.Staging;
using Varnel;

namespace Fennoway.Tests;

public class LayoutTests
{
    /// <summary>A text may shrink to fit, but not so far that it looks like a mistake.</summary>
    const float SmallestShare = 0.7f;

    /// <summary>
    /// World coordinates, in which the cars and guests are placed; the camera turns them into
    /// pixels for the screen under test.
    /// </summary>
    static readonly (string Name, Rect Area)[] KeptFree =
    [
        ("board", Rect.Between(new(-6.2f, -8.3f), new(6.2f, 2))),
        ("parking row", Rect.Between(new(-6.4f, 4.15f), new(6.4f, 6.95f))),
        ("colour board and queue", Rect.Between(new(-3.3f, 7.5f), new(5.2f, 10.2f))),
    ];

    [Theory]
    [MemberData(nameof(Stories.ScreenShapes), MemberType = typeof(Stories))]
    public void The_game_screen_keeps_off_the_stage_and_the_banner(int width, int height)
    {
        // A four-digit level and seven-digit coins make the texts long, which is when they
        // overflow or shrink.
        using var game = new Play(Stories.Veteran with { Screen = (width, height), Level = 1234, Coins = 1_234_567 });
        game.Step();
        AssertFits(game, game.Hud);

        // The theme gives the height in canvas units, and the scale factor turns it into pixels.
        var banner = new Rect(0, 0, width, Theme.BannerHeight * Main.UI.GetCanvas.ScaleFactor);
        var areas = KeptFree.Select(free => (free.Name, Area: OnScreen(free.Area))).Append((Name: "banner", Area: banner));
        foreach (var button in game.Hud.SceneObject.GetAllInChildren<Button>())
            Assert.DoesNotContain(areas, free => free.Area.Overlaps(button.RectTransform.WorldRect));

        static Rect OnScreen(Rect world) =>
            Rect.Between(Camera.Main!.WorldToScreen(world.Min.XYZ()), Camera.Main.WorldToScreen(world.Max.XYZ()));
    }

    [Theory]
    [MemberData(nameof(Stories.ScreenShapes), MemberType = typeof(Stories))]
    public void Every_popup_fits_the_screen_with_its_texts_whole_and_its_buttons_in_reach(int width, int height)
    {
        using var game = new Play(Stories.Veteran with { Screen = (width, height) });
        RankingManager.Instance.EndRace();
        // Filled in by hand because `AssertFits` skips empty texts, and the alert would otherwise
        // pass unchecked.
        Main.UI.GetPopup<NotificationAlert>()!.Setup("No video is not available", Color.White, time: 0);
        foreach (var popup in Main.UI.GetAllPopups().ToArray())
        {
            popup.Show();
            // Gives the popup time to open before it is measured; the shorter run below lets it go
            // before the next one shows.
            game.RunFor(0.8);
            AssertFits(game, popup);
            popup.Hide();
            game.RunFor(0.3);
        }
    }

    [Fact]
    public void A_popup_over_the_level_and_the_banner_takes_a_few_draw_calls()
    {
        using var game = new Play(Stories.Veteran);
        var counter = new DrawCallCounter();
        game.Device.Renderer = counter;
        game.OpenWith<SortGuestPopup>(game.Hud._sortGuestButton);

        // The lower bound matters too: a count still at 0 would mean that nothing was drawn.
        Assert.InRange(counter.Calls, 1, 4);
    }

    static void AssertFits(Play game, Component view)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var text in view.SceneObject.GetAllInChildren<Text>().Where(text => text.Value != ""))
        {
            var spare = text.RectTransform.Size - text.ShownSize;
            Assert.True(spare is { X: > -1, Y: > -1 }, $"'{text.Value}' overflows.");
            // For a font size of 40 the first letter must measure at least 28.
            Assert.True(text.Letters[0].Size >= text.FontSize * SmallestShare, $"'{text.Value}' is squeezed.");
            Assert.True(IsWithin(screen, text), $"'{text.Value}' leaves the screen.");
        }

        var buttons = view.SceneObject.GetAllInChildren<Button>().ToArray();
        foreach (var button in buttons)
        {
            Assert.True(IsWithin(screen, button) && game.CanReach(button), $"{button} of {view} is out of reach.");
            // A button overlaps itself, so exactly one match means that it touches no other.
            Assert.Single(buttons, other => other.RectTransform.WorldRect.Overlaps(button.RectTransform.WorldRect));
        }
    }

    /// <summary>
    /// Shrinking by a pixel on each side forgives rounding at the edge. `is var` matches whatever
    /// the value is and merely names it for the two corner checks.
    /// </summary>
    static bool IsWithin(Rect screen, Component element) =>
        element.RectTransform.WorldRect.Shrink(new Insets(1)) is var area
        && screen.Contains(area.Min) && screen.Contains(area.Max);

    sealed class DrawCallCounter : IRenderer
    {
        public int Calls { get; private set; }

        /// <summary>
        /// Keeps the batches of the latest frame instead of adding them up, so the result does not
        /// depend on how many frames were run.
        /// </summary>
        public void Draw(DrawList list, Texture? target) => Calls = list.BatchCount;

        public void ReadBack(Texture target) { }
    }
}
