/*
 * Sets up the text demonstrations on the stage's board: two effects that are attached at once, and
 * four keys that each start one through a captured object. Build makes what a key needs before it
 * registers the key, since the lambdas hold on to it. Speaker joins two kinds of space: the bubble
 * and its card are interface pieces measured in pixels, while Disc makes the face from world
 * sprites. They line up because the board's middle is the world's origin, at 96 pixels to a unit.
 */
namespace Varnel.Samples;

/// <summary>The scene of the text effects.</summary>
static class TextScene
{
    static Color Gold => Color.Hex(0xFFD95A);

    public static void Build(Stage stage)
    {
        var board = stage.Board;
        board.Headline("Wobbling text", 0, 400, 1000, 100).With(new WobblingText { amount = 14, speed = 5 });
        board.Headline("Fading text", 0, 270, 1000, 64).With(new TextFading { _duration = 2 });

        var counter = board.Headline("0", -250, 130, 400, 90);
        var fill = counter.With<FillText>();
        stage.OnKey(Key.C, "Count up", () => fill.FillFloatText(counter, 0, 2500, delay: 0, timeFill: 1.5f));

        var streakText = board.Headline("× 3", 250, 130, 400, 90);
        var streak = streakText.With(new StreakAnimation { _rt = streakText.RectTransform, _text = streakText, _endScale = 1 });
        var bonus = 0;
        stage.OnKey(Key.S, "Raise the streak", () => streak.SetValue(3, ++bonus));

        var flying = SceneObject.Template("Flying");
        flying.Add(new WorldText { Color = Gold, OutlineColor = Kit.Ink });
        var flier = flying.Add<FlyingText>();
        // Each press launches its own copy, so the template stays ready for the next one.
        stage.OnKey(Key.F, "Let a text fly", () => flier.Clone().Init("+10", speed: 3, duration: 1.2f));

        var bubble = Speaker(board);
        stage.OnKey(Key.T, "Talk", () => stage.CallLater(Talk, 0));

        // Only after the bubble has seen this key, which would otherwise finish the new message at once.
        void Talk() => bubble.Show("Any key (finishes) what I say, and the next one (hides) it.", force: true);
    }

    static SpeechBubble Speaker(RectTransform board)
    {
        var card = board.Picture("ui/card", 130, -250, 740, 300);
        var words = card.Caption("", 0, 6, 660, 48);
        // Caption sizes the box for one line, 48 × 1.5 = 72; the message needs several.
        words.RectTransform.SetSize(Axis.Vertical, 240);
        var bubble = board.With(new SpeechBubble
        {
            textArea = words,
            appearer = card.With(new Appearer { appearAfter = -1 }),
            isSpeechToEnable = true,
            delayBetweenLetters = 0.04f,
            message = "Hello! Words in brackets are (highlighted) as I type them.",
        });

        Disc(0, 0, 2.3f, Kit.Ink);
        Disc(0, 0, 2.1f, Gold);
        Disc(-0.38f, 0.25f, 0.28f, Kit.Ink);
        Disc(0.38f, 0.25f, 0.28f, Kit.Ink);
        var lips = Disc(0, -0.4f, 0.7f, Kit.Ink);
        // Multiplies, because Prop has already scaled the sprite; the height shrinks from 0.7 to
        // 0.14.
        lips.Transform.LocalScale *= new Vector3(1, 0.2f, 1);
        var mouth = Disc(0, -0.4f, 0.7f, Kit.Ink);
        mouth.Add(new SpeechBubbleMouth { speechBubble = bubble, hideOnOpen = lips, closedScale = mouth.Transform.LocalScale });
        return bubble;
    }

    /// <summary>A piece of the speaker's face, placed from its middle.</summary>
    static SceneObject Disc(float x, float y, float size, Color color)
    {
        // The face's middle lies at -2.6 × 96 ≈ -250 pixels, level with the card, and at -384
        // across, left of the card's edge at 130 - 370 = -240.
        var disc = Kit.Prop("ui/circle", x - 4, y - 2.6f, size);
        disc.Get<SpriteRenderer>()!.Color = color;
        return disc;
    }
}
