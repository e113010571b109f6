/*
 * Builds two full-screen questions, each a panel on a sky cover, and gives their buttons to the
 * component that sits on the canvas. Consent yields a template, Update a live canvas whose cover
 * starts switched off. Both take their panel from Dialog and add rows downwards, so the order of
 * calls is the order on screen.
 */
using Services;
using Services.Local;

namespace Fennoway.Staging;

/// <summary>The questions that the start-up may put before the game has loaded.</summary>
static class StartupPrompts
{
    /// <summary>
    /// Two buttons and the gap between them fill a row exactly: 2 x 366 + 28 = 760, which is 900 -
    /// 2 x (30 + 40).
    /// </summary>
    const float ButtonWidth = 366;

    public static ConsentForm Consent()
    {
        var canvas = Theme.CanvasTemplate("Consent form", CanvasOrder.Prompt);
        var body = Dialog(TitleCard.Sky(canvas), "Your privacy");
        body.Showcase("picture/consent", Grounds.Mint, 300);
        body.Caption("Nothing about you leaves this\ncomputer, whatever you choose.");
        body.Note("Every product advertised is made up.\nWhat the game notes about your play\nstays in its own folder.");
        body.Caption("May it show you more of the\nadvertisements that you tap?");
        var buttons = body.Buttons();
        return canvas.SceneObject.Add(new ConsentForm
        {
            NoButton = buttons.Button("No", Face.Blue, ButtonWidth),
            YesButton = buttons.Button("Yes", Face.Green, ButtonWidth),
        });
    }

    public static InAppUpdate Update()
    {
        var canvas = Theme.Canvas("Update prompt", CanvasOrder.Prompt);
        // Only the cover is off. InAppUpdate sits on the canvas object, which stays on, and holds
        // the cover as its content.
        var cover = TitleCard.Sky(canvas).Hidden();
        var body = Dialog(cover, "New version");
        body.Showcase("picture/new_version", Grounds.Lilac, 300);
        body.Caption("A newer Fennoway is ready.");
        var status = body.Note("");
        var buttons = body.Buttons();
        return canvas.SceneObject.Add(new InAppUpdate
        {
            content = cover.SceneObject,
            updateStatus = status,
            laterButton = buttons.Button("Later", Face.Blue, ButtonWidth),
            updateButton = buttons.Button("Update", Face.Green, ButtonWidth),
        });
    }

    static Panel Dialog(Image cover, string title)
    {
        var body = new Panel(cover.With(new CanvasGroup()).With(new Entrance { FromScale = 1, Seconds = 0.18f }), title);
        body.Frame.With(new Entrance { FromScale = 0.5f });
        return body;
    }
}
