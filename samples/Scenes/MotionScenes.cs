/*
 * Lays out one scene of motion components in a grid of three columns, and one of gleams. In the
 * first, each component sits on a picture or area inside a titled cell, and the local functions at
 * the end of Motion turn a cell's number into its place. Keys drive only the effects that need a
 * trigger; the others are just added. The second scene puts the same kind of gleam on a sprite and
 * on an image, and its keys act on both.
 */
namespace Varnel.Samples;

/// <summary>The scenes of the motion effects.</summary>
static class MotionScenes
{
    public static void Motion(Stage stage)
    {
        Icon(0, nameof(Mover), "icon/coin").With(new Mover { speed = 4, noNegatives = true, direction = new Vector3(0, 50, 0) });
        Icon(1, nameof(Pendulum), "icon/lock").With(new Pendulum { limit = 40 });
        Icon(2, nameof(Rotator), "icon/settings").With<Rotator>();
        Icon(3, nameof(Pulsate), "icon/star_lit").With(new Pulsate { speed = 5 });
        var appearer = Icon(4, nameof(Appearer), "icon/trophy").With<Appearer>();
        var back = Icon(5, nameof(PowerUpBack), "picture/rays")
            .With(new PowerUpBack { RotationSpeed = 200, ScaleCurve = Curve.EaseInOut });

        var circle = Cell(6, "Circular layout", 220).With(new UICircularLayoutGroupUI { childRadius = 32 });
        for (var i = 0; i < 8; i++) circle.Picture("icon/coin", 0, 0, 0, 0);
        var chequers = new Sprite(Kit.Chequers(Kit.Ink, Color.White), new Rect(0, 0, 6, 6), Anchor.Center, 1);
        Cell(7, nameof(ScrollMaterialUI), 180).With(new Image { Sprite = chequers })
            .With(new ScrollMaterialUI { scrollSpeedX = 0.5f });
        HoldToConfirm(Cell(8, "Hold Esc", 0));

        var blinders = stage.With(new Blinders { left = Blind(Anchor.Left), right = Blind(Anchor.Right), duration = 0.8f });
        // Opens the blinders again one duration after they have closed, so a single press of B
        // gives the whole cycle.
        blinders.closeCompleted += () => blinders.CallLater(blinders.Open, blinders.GetDuration());
        // Reads the flag at each press, so the key alternates. The cast gives the two method
        // groups a common delegate type.
        stage.OnKey(Key.A, "Appear or vanish", () => (appearer.shown ? appearer.Hide : (Action)appearer.Show)())
            .OnKey(Key.P, "Beat", back.RotateBeat)
            .OnKey(Key.B, "Close the blinders", blinders.Close)
            .OnKey(Key.Escape, "Hold to confirm");

        Image Icon(int place, string name, string sprite) => Cell(place, name, 0).Picture(sprite, 0, 0, 160, 160);

        RectTransform Cell(int place, string name, float size)
        {
            // Cells count from the top left, row by row. Place 5 has column 2 and row 1, which
            // gives (340, 0); place 7 has column 1 and row 2, which gives (0, -310).
            var (x, y) = ((place % 3 - 1) * 340, (1 - place / 3) * 310);
            stage.Board.Headline(name, x, y - 130, 320, 36);
            return stage.Board.Area(name, x, y + 15, size, size);
        }

        RectTransform Blind(Vector2 side)
        {
            // Starts without a size, because Place sets it below. With its pivot on its own side,
            // each blind takes half the board's width from that edge, so the two meet in the
            // middle.
            var blind = stage.Board.Picture("ui/panel", 0, 0, 0, 0).RectTransform;
            blind.Pivot = side;
            return blind.Place(side, 0, 0, stage.Board.Size.X / 2, stage.Board.Size.Y);
        }
    }

    public static void Gleams(Stage stage)
    {
        var image = stage.Board.Picture("ui/button_purple", 0, -260, 700, 220);
        image.Headline("An image", 0, 6, 600, 80);
        // Endless is called twice, so the sprite and the image each get a Shine of their own; the
        // array lets one key reach both.
        Shine[] shines = [Kit.Prop("picture/logo", 0, 1.8f, 3.1f).Add(Endless()), image.With(Endless())];
        stage.OnKey(Key.S, "Stop", () => Array.ForEach(shines, shine => shine.StopShine()));
        stage.OnKey(Key.Space, "Shine", () => Array.ForEach(shines, shine => shine.StartShine(0)));

        static Shine Endless() => new() { shineSpeed = 0.5f, loop = true, shineWaitTime = 0.3f };
    }

    static void HoldToConfirm(RectTransform cell)
    {
        var track = cell.Picture("ui/progress_track", 0, 0, 260, 64);
        track.With<ClipArea>();
        // The fill starts at -120 and is 240 wide, so once its pivot is on the left it spans -120
        // to 120 in a track that spans -130 to 130.
        var fill = track.Picture("ui/progress_fill", -120, 0, 240, 44).RectTransform;
        fill.Pivot = Anchor.Left;
        track.With(new HoldButtonInTime { bar = fill, hiddenSize = new Vector3(0.6f) }).Completed += () => Log.Info("Confirmed.");
    }
}
