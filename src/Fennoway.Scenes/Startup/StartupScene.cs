/*
 * Builds the start-up canvas and the AdsSplash component on it. Build gives the component its
 * scene indices, update prompt and advertisements, then BirthYearScreen lays out a hidden panel
 * and stores its controls in the same object. The component joins the canvas last, when the fields
 * set here have their values.
 */
using Services;

namespace Fennoway.Staging;

/// <summary>The usual first scene: the start-up sequence, with its birth-year screen.</summary>
static class StartupScene
{
    /// <summary>
    /// The picker fills its row of 760 exactly: 236 + 16 + 256 + 16 + 236.
    /// </summary>
    const float PickerHeight = 132, NeighbourWidth = 236;

    // The panel stands above the middle of the screen and the rectangle below it, whose offset is in the client's units.
    const float PanelCentre = 392;
    const int RectangleOffset = -160;

    public static void Build()
    {
        var canvas = Theme.Canvas("Start-up", CanvasOrder.BirthYear);
        var rectangle = new AdmobMrec { adPosition = BannerPos.Center, adPositionOffset = (0, RectangleOffset) };
        var splash = new AdsSplash
        {
            loadSceneMainIndex = Launcher.MainSceneIndex,
            loadSceneGameIndex = Launcher.GameSceneIndex,
            inAppUpdate = StartupPrompts.Update(),
            interAd = canvas.SceneObject.Add<AdmobInterstitial>(),
            mrecAd = canvas.SceneObject.Add(rectangle),
        };
        BirthYearScreen(canvas, splash);
        canvas.With(splash);
    }

    static void BirthYearScreen(Canvas canvas, AdsSplash splash)
    {
        var sky = TitleCard.Sky(canvas).Hidden();
        splash.actionScreen = sky.SceneObject;
        var body = new Panel(sky, "Year of birth");
        body.Frame.At(0, PanelCentre).With(new Entrance { FromScale = 0.7f });

        var intro = body.Row(200, "Introduction");
        intro.Icon("picture/birthday", 210).At(Anchor.Left, 120, 0);
        intro.Prose("Choose the year\nyou were born.").Stretched(280, 0, 0, 0).Aligned(Anchor.Left);

        // The row lines its children up as they are added, so the next three assignments must keep
        // their order.
        var picker = body.Row(PickerHeight, "Picker").LinedUp(Axis.Horizontal, 16);
        splash.yearPrevButton = Neighbour(picker, "icon/arrow_left", out splash.yearPrevButtonContent);
        splash.yearSelectContent = picker.Surface("ui/well").At(0, 0).Sized(256, PickerHeight).Prose("", 76);
        splash.yearNextButton = Neighbour(picker, "icon/arrow_right", out splash.yearNextButtonContent);

        var terms = body.Row(88, "Terms");
        // Offsets of half the width put both controls flush with the row's ends: the toggle spans
        // 0 to 300 and the button the last 380 of 760, which leaves 80 between them.
        splash.igreeToogle = terms.Toggle("I agree", 300).At(Anchor.Left, 150, 0);
        splash.privacyPolicyButton = terms.Button("Privacy policy", Face.Blue, 380, 88).At(Anchor.Right, -190, 0);
        splash.consentNotice = terms.SceneObject;

        // The button takes the note's place, so that the panel does not move under the player's finger.
        var foot = body.Row(Theme.ButtonHeight, "Foot");
        var note = foot.Prose("It stays on this computer.", Theme.NoteSize, Theme.SoftInk);
        splash.yearConfirmButton = foot.Button("Confirm", Face.Green, Panel.ActionWidth).Hidden()
            .With(new SwitchRelay { Switched = isShown => note.Enabled = !isShown });
    }

    static Button Neighbour(Component picker, string arrow, out Text year)
    {
        var button = picker.BlankButton(arrow, NeighbourWidth, PickerHeight, Face.Blue);
        // An arrow other than the left one counts as right, and the sign mirrors the layout. On
        // the left button the icon's middle is at -72 and the year, 136 wide around 28, spans -40
        // to 96. Half the lip, 6, lifts both to the middle of the face above it.
        var side = arrow == "icon/arrow_left" ? -1 : 1;
        button.Icon(arrow, 64).At(side * 72, Controls.Lip / 2);
        year = button.Label("", 48).At(side * -28, Controls.Lip / 2).Sized(136, 70);
        return button;
    }
}
