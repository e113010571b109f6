/*
 * Checks a run as a whole: the order within a frame, pausing and quitting, separation from other
 * runs, opening links, and freedom from allocation. The tests drive the app or its run directly,
 * then read notes, the clock, the device or the garbage collector's count. State such as time,
 * random numbers and preferences belongs to the current run, which is what the test with two runs
 * relies on.
 */
namespace Engine.Tests;

public sealed class RunTests : EngineTest
{
    [Fact]
    public void A_frame_keeps_its_order_and_a_stall_does_not_leap_the_game()
    {
        var witness = Watch(new SceneObject("a"), "start fixed update late destroy");
        Tweens.Delay(0, () =>
        {
            Note("tween");
            // Destroyed in the middle of the frame, the object still gets its late update and its
            // end-of-frame routine before it goes.
            witness.SceneObject.Destroy();
        });
        // The work is handed in out of order, tween first and call last, so the expected notes can
        // come only from the frame's own order.
        witness.StartRoutine(After(Wait.EndOfFrame, "end"));
        witness.StartRoutine(After(Wait.NextFrame, "routine"));
        witness.CallLater(() => Note("call"), 0);
        Time.Scale = 0.4f;

        // A stall of a whole minute yields just two fixed steps and one update, because the time a
        // frame may take is capped.
        App.Run.Step(seconds: 60);

        Assert.Equal("a start, a fixed, a fixed, a update, call, routine, tween, a late, end, a destroy", Noted());
    }

    [Fact]
    public void A_pause_stops_all_but_the_calendar_and_a_quit_is_heard_before_destruction()
    {
        Watch(new SceneObject("a"), "update pause resume quit destroy");
        var before = Time.UtcNow;

        App.Minimise(seconds: 3600);
        // The calendar moves on by the hour spent away, but the run's own clock stays at 0 and no
        // update is noted.
        Assert.Equal((TimeSpan.FromHours(1), 0), (Time.UtcNow - before, Time.RealNow));
        App.Restart();

        Assert.Equal("a pause, a resume, a quit, a destroy", Noted());
    }

    [Fact]
    public void Two_runs_share_nothing_and_the_same_seed_gives_the_same_numbers()
    {
        var counter = new RunLocal<int>();
        var first = (Rng.Value, Rng.Value);
        (counter.Value, Time.Scale) = (5, 2);
        Prefs.SetInt("level", 3);
        new SceneObject("Camera").Add<Camera>().Transform.TweenScale(2, 1);

        // The new app becomes the current run until it is disposed, so the same static calls and
        // the same counter now answer for it.
        using (var other = new TestApp())
        {
            // Two seconds would finish the first run's tween of one second if it were shared;
            // afterwards it must still be active.
            other.RunFor(2);
            Assert.Equal((0, 1, false, null), (counter.Value, Time.Scale, Prefs.Has("level"), Camera.Main));
            Assert.Equal(first, (Rng.Value, Rng.Value));
        }

        App.Step();
        Assert.Equal((5, 1, 1), (counter.Value, Time.Frame, Tweens.ActiveCount));
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        foreach (var address in new[] { "file:///etc/passwd", "--help", "", "https://example.org/a" })
            Application.OpenLink(address);
        // The file, the switch and the empty text are passed over without an exception, and the
        // web address still gets through.
        Assert.Equal([new Uri("https://example.org/a")], App.Device.OpenedLinks);
    }

    [Fact]
    public void A_frame_in_which_nothing_is_created_allocates_nothing()
    {
        // A real renderer makes drawing part of what is measured.
        App.Device.Renderer = SoftwareRenderer.Shared;
        new SceneObject("Camera").Add<Camera>();
        var car = new SceneObject("Car");
        car.Add(new SpriteRenderer { Sprite = Sprite.White });
        car.Add(new WorldText { Value = "12" });
        car.Add(new ParticleEmitter { PerSecond = 30, Loops = true });
        car.Add(new AudioSource { Clip = new AudioClip(1), Loops = true }).Play();
        // The path and the delayed call last 100 seconds, far longer than the test, so neither
        // ends and both are at work while bytes are counted.
        car.Transform.TweenPath([Vector3.One, Vector3.UnitX], 100);
        car.Transform.CallLater(() => { }, 100);
        car.Transform.StartRoutine(Forever());
        var row = Box(NewCanvas(), new Rect(0, 0, 500, 100));
        row.Add(new Image { Sprite = Resources.Require<Sprite>("ui/panel") });
        row.Add(new LinearLayout { UsesPreferredSizes = true });
        row.Add(new ContentFitter { FitsWidth = true, FitsHeight = true });
        row.AddChild("Label").Add(new Text { Value = "Level <color=red>1</color>", OutlineColor = Color.Black });
        // The pointer rests on the row, so finding the element beneath it is measured too.
        App.Run.Input.MovePointer(new Vector2(250, 50));
        // The first seconds may allocate while buffers grow to size; only the two after them are
        // counted.
        App.RunFor(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        App.RunFor(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        static IEnumerator<Wait> Forever()
        {
            while (true) yield return Wait.Seconds(0.1f);
        }
    }

    IEnumerator<Wait> After(Wait wait, string note)
    {
        yield return wait;
        Note(note);
    }
}
