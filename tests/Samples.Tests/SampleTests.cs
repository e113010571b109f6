/*
 * Runs the samples without a window and judges them from outside. Open boots one sample in a
 * TestApp; Type and Click send keys and taps, with frames in between for the sample to react. The
 * results are read from the log, the objects in the scene or the pixels on the screen. A logged
 * exception already fails the test at the next step.
 */
namespace Varnel.Samples.Tests;

public class SampleTests
{
    public static TheoryData<string> Names => [.. Sample.All.Select(sample => sample.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sample_bears_its_keys_and_buttons_in_either_order(string name)
    {
        using var app = Open(name);
        // A copy, because the keys pressed below may change the scene they came from.
        var keys = Scenes.FindFirst<Stage>()!.Keys.ToList();
        Draw(app);
        // Called by its full name because the list's own Reverse would turn the list around in
        // place and return nothing.
        PressAll(Enumerable.Reverse(keys));
        // The list is fixed before the first tap, as a tap may add or remove buttons during the
        // loop.
        foreach (var button in Scenes.FindAll<Button>().Reverse().ToList()) app.Tap(button);
        PressAll(keys);
        // The second pass in the same order meets the state that the first one left behind.
        PressAll(keys);
        app.RunFor(seconds: 6);

        // Lets through information and the one message that samples may log on purpose; another
        // warning or error fails.
        Assert.DoesNotContain(app.Log, entry => entry.Level != LogLevel.Info && entry.Message != "Value is null!");

        void PressAll(IEnumerable<Key> sequence)
        {
            foreach (var key in sequence)
            {
                app.Press(key);
                app.RunFor(seconds: 0.4);
                Draw(app);
            }
        }
    }

    [Theory]
    [InlineData("stats", "28",
        "Percent modifier of 0.255 applied to Defense. New value: 12.55", "All stats reset to base values.")]
    [InlineData("entities", "", "Attackerrrrrrr")]
    [InlineData("events", "11", "Score Updated! ->  1", "Score Updated! ->  2")]
    [InlineData("observer", "00", "Score Updated! ->  1", "Score Updated! ->  2")]
    [InlineData("bot", "zx", "BotIdleStateExample", "BotAttackStateExample", "BotDieStateExample")]
    [InlineData("flow", "sadea",
        "IngameStateExample", "PauseStateExample", "Removed group 'FollowGame'.", "'FollowGame' not found.")]
    [InlineData("stores", "sl", "[Save File Success]: player", "Player Name -> Player 1", "Player Score -> 100")]
    [InlineData("loading", "nm", "Loading Start", "Loading Progress -> 0.9%", "Loading Complete", "Scene unloaded: Gameplay")]
    public void A_sample_tells_what_its_keys_did(string name, string keys, params string[] lines)
    {
        using var app = Open(name);
        Type(app, keys);
        app.RunFor(seconds: 5);

        var rest = app.LogLines.AsEnumerable();
        foreach (var line in lines)
        {
            // Drops entries up to the first match but keeps the match, so the lines must come in
            // this order while others may lie between them.
            rest = rest.SkipWhile(logged => !logged.Contains(line));
            Assert.True(rest.Any(), $"\"{line}\" is missing or out of turn in:\n{string.Join('\n', app.LogLines)}");
        }

        // The last line must also be on the screen, where a double space shows as a single one.
        Assert.Contains(Scenes.FindAll<Text>(), text => text.Value.Contains(lines[^1].Replace("  ", " ")));
    }

    /// <summary>
    /// The first count is read about 11 frames after the last key, the second 5 s later. In the
    /// pools sample, "g" alone brings no coin but a space before it makes two.
    /// </summary>
    [Theory]
    [InlineData("abilities", "1", "effect/hit", 1)]
    [InlineData("abilities", "12", "effect/hit", 0)]
    [InlineData("skills", "1", "effect/hit", 1)]
    [InlineData("pools", "g", "icon/coin", 0)]
    [InlineData("pools", " g", "icon/coin", 2)]
    [InlineData("pools", "b", "effect/spark", 1)]
    public void Keys_bring_objects_that_leave_by_themselves(string name, string keys, string sprite, int count)
    {
        using var app = Open(name);
        Type(app, keys);
        Assert.Equal(count, Shown());
        app.RunFor(seconds: 5);
        Assert.Equal(0, Shown());

        int Shown() => Scenes.FindAll<SpriteRenderer>().Count(renderer => renderer.Sprite!.Name == sprite);
    }

    [Fact]
    public void Undoing_more_moves_than_were_made_leaves_the_player_at_the_start()
    {
        using var app = Open("commands");
        var player = Scenes.FindFirst<PlayerCommandExample>()!.Transform;
        var start = player.Position;
        Type(app, "ww");
        // Without this check, keys that did nothing would pass the test too.
        Assert.NotEqual(start, player.Position);
        // Three undos for two moves: the third finds nothing to take back.
        Type(app, "zzz");
        Assert.Equal(start, player.Position);
    }

    [Fact]
    public void Saved_records_and_stats_outlive_a_restart()
    {
        // The block closes this application before the next one opens, because scenes are looked
        // up through static members.
        using (var stats = Open("stats"))
        {
            Type(stats, "2");
            stats.Restart();
            // The restart runs the sample's boot again, so the value comes from the data folder
            // and not from a living object.
            Assert.Equal(12.55f, Scenes.FindFirst<CharacterExample>()!.GetStat("Defense"), 0.001f);
        }

        using var app = Open("stores");
        Type(app, "s");
        app.Restart();
        Click(app, "Test save");
        Assert.Contains("Test Loaded -> TessadasdtName 123123", app.LogLines);
        Assert.Equal(100, Main.Save.File.Load<DataPlayerExample>("player")!.Score);
        Assert.Contains("Player 1", File.ReadAllText(app.PathOf("Player.json")));
    }

    [Fact]
    public void The_timer_ticks_five_times_and_not_while_paused()
    {
        using var app = Open("timers");
        Click(app, "Start");
        // Pausing a few frames after the start shows that the 3 s that follow are not counted.
        Click(app, "Pause");
        app.RunFor(seconds: 3);
        Assert.DoesNotContain("Tick", app.LogLines);
        Click(app, "Resume");
        app.RunFor(seconds: 8);
        Assert.Equal(5, app.LogLines.Count(line => line == "Tick"));
    }

    [Fact]
    public void Screens_lead_to_a_popup_that_opens_another_in_front_and_deletes_itself()
    {
        using var app = Open("screens");
        // Found before the popup opens, so the same patch of screen can be compared at three
        // moments.
        var reward = Main.UI.GetPopup<PopupResExample>()!.Get<UITransition>()!.contentUI!;
        Click(app, "Play");
        Type(app, " ");
        app.RunFor(seconds: 0.5);
        var won = Seen(reward);

        Type(app, "b");
        app.RunFor(seconds: 0.5);
        Assert.Equal(2, Scenes.FindAll<Popup>().Count());
        // The second popup changes these pixels, which proves that it is drawn in front. Once it
        // has gone they must match the first picture exactly.
        Assert.NotEqual(won, Seen(reward));
        app.RunFor(seconds: 2);
        Assert.IsType<WinPopupExample>(Assert.Single(Scenes.FindAll<Popup>()));
        Assert.Equal(won, Seen(reward));

        Type(app, "d");
        Click(app, "Home");
        Assert.Null(Main.UI.GetPopup<WinPopupExample>());
        Assert.IsType<HomeUIExample>(Assert.Single(Scenes.FindAll<UIScreen>()));
    }

    static TestApp Open(string name)
    {
        // Steps one frame so that the sample's objects have started before a test looks for them.
        // The caller disposes of the application.
        var app = new TestApp(Sample.Find(name)!.Open);
        app.Step();
        return app;
    }

    /// <summary>
    /// Attaches the renderer for one frame only, so the many other frames cost no drawing.
    /// </summary>
    static void Draw(TestApp app)
    {
        app.Device.Renderer = SoftwareRenderer.Shared;
        app.Step();
        app.Device.Renderer = null;
    }

    /// <summary>What the screen shows within an element's rectangle.</summary>
    static Color[] Seen(RectTransform element)
    {
        // Cuts the rectangle to whole pixels and reads it row by row, so two pictures of the same
        // area compare pixel by pixel.
        var (picture, area) = (Screen.Capture(), element.WorldRect);
        return
        [
            .. from y in Enumerable.Range((int)area.Y, (int)area.Height)
               from x in Enumerable.Range((int)area.X, (int)area.Width)
               select picture.GetPixel(x, y),
        ];
    }

    /// <summary>
    /// The cast works because a key has the value of its character, as in 'w' or ' '. The 10 frames
    /// keep presses apart, so each can take effect before the next.
    /// </summary>
    static void Type(TestApp app, string keys)
    {
        foreach (var key in keys)
        {
            app.Press((Key)key);
            app.Step(frames: 10);
        }
    }

    static void Click(TestApp app, string button)
    {
        // Gives a button made by the last action a frame to appear. The button is found by its
        // object's name, and the tap fails if something covers it.
        app.Step();
        app.Tap(Scenes.Find(button)!.Transform);
    }
}
