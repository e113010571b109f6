/*
 * Checks effects on a single Text: flying, streak pulses, counting, speech bubbles and wobbling
 * letters. The constructor makes the text, each test attaches an effect to it and steps the app,
 * and then the text's value, scale, colour or drawn quads are compared. Bubble wires a
 * SpeechBubble to the same text and turns its events into notes. FrameRecorder stands in as the
 * renderer where the drawn corners themselves matter.
 */
namespace Varnel.Tests;

public sealed class TextEffectTests : ModuleTest
{
    readonly Text text;

    public TextEffectTests() => text = Widget(900, 300).Add<Text>();

    [Fact]
    public void A_flying_text_rises_fades_and_destroys_itself()
    {
        text.SceneObject.Add<FlyingText>().Init("+1", speed: 100, duration: 1);
        App.RunFor(seconds: 0.5);
        // Full speed would give 50 after half a second; the range lies below that, so the rise has
        // to slow down.
        Assert.InRange(text.Transform.Position.Y - Screen.Height / 2f, 25, 45);
        // Z carries the alpha, so that one comparison covers both the scale and the fade.
        AssertNear(new Vector3(0.75f, 0.75f, 0.5f), text.Transform.LocalScale with { Z = text.Color.A });
        App.RunFor(seconds: 0.6);
        Assert.False(text.IsAlive);
    }

    [Fact]
    public void A_newer_streak_pulse_takes_over_and_a_repeated_value_starts_none()
    {
        // Game time stands still while frames go on, so the pulse has to run on unscaled time.
        Time.Scale = 0;
        var streak = Spawn(new StreakAnimation { _rt = text.RectTransform, _text = text });
        streak.SetValue(3, 2);
        Assert.Equal("× 3 + 2", text.Value);
        App.RunFor(seconds: 0.3);
        streak.SetValue(3, 0);
        App.RunFor(seconds: 0.2);
        Assert.InRange(text.Transform.LocalScale.X, 0.95f, 1.1f);
        App.RunFor(seconds: 0.3);
        streak.SetValue(9, 0);
        // Read right after the call with 9: the text still shows 3, so a new number is not written
        // at once. A second value of 0 leaves out the "+" part.
        Assert.Equal(("× 3", 0.6f), (text.Value, text.Transform.LocalScale.X));
    }

    [Fact]
    public void A_count_shows_whole_numbers_from_zero_up_and_ends_on_its_exact_target()
    {
        App.FrameTime = 0.1;
        Spawn(new FillText()).FillFloatText(text, -4, 10.5f, delay: 0.1f, timeFill: 0.35f, () => Note("done"));
        // Subscribed after the call, so a value written at the start is not noted. At frames of
        // 0.1 the fill is then at 0.1, 0.2 and 0.3 of 0.35 seconds, or 0.14, 4.29 and 8.43 on the
        // way from -4 to 10.5, shown as 0, 4 and 8.
        text.Changed += () => Note(text.Value);
        App.RunFor(seconds: 1);
        Assert.Equal("0, 4, 8, 10.5, done", Noted());
    }

    [Fact]
    public void A_bubble_types_with_balanced_highlights_and_moves_the_mouth_on_vowels()
    {
        var bubble = Bubble();
        var mouth = Spawn(new SpriteRenderer());
        mouth.SceneObject.Add(new SpeechBubbleMouth { speechBubble = bubble });
        bubble.Show("A (big) car");
        App.RunUntil(() => mouth.Enabled);
        // The mouth first opens on the i, not on the capital A. The highlight is closed after the
        // typed "bi" although its bracket is still open, and the untyped rest is there but
        // transparent.
        Assert.Equal("A <color=#FF0000>bi</color><color=#00000000>g car</color>", text.Value);

        App.RunFor(seconds: 1);
        Assert.Equal(("word, vowel, word, vowel, done", false), (Noted(), mouth.Enabled));
    }

    [Fact]
    public void Keys_finish_a_message_then_bring_the_next_and_at_last_hide_the_bubble()
    {
        var bubble = Bubble();
        bubble.Show("Hmm (hmm)");
        bubble.Show("Shh");
        // The first press completes the text being typed, the second brings the waiting "Shh" and
        // the third, with nothing left, hides the bubble.
        App.Press(Key.Space);
        Assert.Equal(("Hmm <color=#FF0000>hmm</color>", "done"), (text.Value, Noted()));
        App.Press(Key.Space);
        App.RunFor(seconds: 1);
        Assert.Equal(("done", 1), (Noted(), text.Transform.LocalScale.X));
        Assert.StartsWith("Shh", text.Value);
        App.Press(Key.Space);
        App.RunFor(seconds: 1);
        Assert.Equal(0, text.Transform.LocalScale.X);
    }

    [Fact]
    public void Only_the_tops_of_the_first_letters_are_drawn_wobbling_and_tags_do_not_count()
    {
        text.Value = "<b>AB</b>CD";
        var frames = new FrameRecorder();
        App.Device.Renderer = frames;
        App.Step();
        // Kept as the picture without the effect; the wobble is measured against it, corner by
        // corner.
        var still = frames.Quads;
        text.SceneObject.Add(new WobblingText { amount = 20, speed = 0.5f, bottomModifier = 0, EndIndex = 3 });
        App.RunFor(seconds: 1);

        // EndIndex 3 takes in A, B and C: the tags around AB use up no places, and D must not
        // move.
        Assert.Equal([true, true, true, false], frames.Quads.Zip(still, (now, was) => now.B.Position.Y - was.B.Position.Y > 9));
        // With a bottomModifier of 0 the A corners have to stay exactly where they were.
        Assert.Equal(still.Select(quad => quad.A), frames.Quads.Select(quad => quad.A));
    }

    SpeechBubble Bubble()
    {
        var appearer = text.SceneObject.Add(new Appearer { appearAfter = -1 });
        var bubble = Spawn(new SpeechBubble { textArea = text, appearer = appearer });
        bubble.onVocal += () => Note("vowel");
        bubble.onWord += () => Note("word");
        bubble.onCompleted += () => Note("done");
        return bubble;
    }

    sealed class FrameRecorder : IRenderer
    {
        public Quad[] Quads { get; private set; } = [];

        /// <summary>
        /// Makes a new array for each draw, so one taken earlier keeps its frame.
        /// </summary>
        public void Draw(DrawList list, Texture? target) => Quads = [.. list.Quads];

        public void ReadBack(Texture target) { }
    }
}
