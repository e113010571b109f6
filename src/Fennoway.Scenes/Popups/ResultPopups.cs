/*
 * Each method passes Dialog a title, a ribbon and a callback that fills the panel and assigns the
 * popup's buttons, so these are set before the popup is returned. Win and Lose assign no close
 * button, while Continue and Replay do.
 */
using static Fennoway.Staging.PopupTemplate;

namespace Fennoway.Staging;

/// <summary>The popups that end an attempt at a level.</summary>
static class ResultPopups
{
    public static WinPopup Win() => Dialog<WinPopup>("Well done!", Ribbon.Gold, (popup, body) =>
    {
        // The halo goes beside the panel, in the box that holds it, so that it can be larger than
        // the panel. It lies over the dimmed cover, and so carries a Backdrop of its own.
        var halo = body.Frame.Parent!.Rays(1900, Theme.Sunlight.Fade(0.6f)).With(new Backdrop { Popup = popup });
        // New children come last and so on top; first place puts the halo behind the panel.
        halo.Transform.SiblingIndex = 0;
        body.Showcase("picture/win", Grounds.Sun, 400).Sparkles(680, 380);
        body.Caption("Every guest is on the way.");
        popup._btnNextLevel = body.Action("Next level", Face.Green).Breathing().Gleaming(1);
        popup.Confetti();
    });

    public static LosePopup Lose() => Dialog<LosePopup>("Gridlock!", Ribbon.Red, (popup, body) =>
    {
        body.Picture("picture/lose").PoppingIn(0.08f);
        body.Caption("The spaces are full, and no car\nsuits the next guest.");
        popup._replayButton = body.Action("Try again", Face.Green, "icon/replay");
    });

    public static ContinuePopup Continue() => Dialog<ContinuePopup>("Out of room!", Ribbon.Red, (popup, body) =>
    {
        popup._closeButton = body.CloseButton();
        body.Showcase("picture/continue", Grounds.Rose);
        body.Caption("Open one more space and\nsort the queue to carry on.");
        (popup._useGoldButton, popup._goldCostText, popup._watchAdButton) = body.CoinsOrVideo();
    });

    public static ReplayPopup Replay() => Dialog<ReplayPopup>("Start over?", Ribbon.Gold, (popup, body) =>
    {
        popup._closeButton = body.CloseButton();
        body.Showcase("picture/replay", Grounds.Sky);
        body.Caption("Every car goes back to its place.\nYou keep your coins.");
        popup._replayButton = body.Action("Restart", Face.Green, "icon/replay");
    });
}
