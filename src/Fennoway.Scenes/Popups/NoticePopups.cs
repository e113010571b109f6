/*
 * Builds the rating and new-version dialogs and the passing toast. The dialogs stack rows in a
 * panel, while the toast places a single pill straight on its popup.
 */
using static Fennoway.Staging.PopupTemplate;

namespace Fennoway.Staging;

/// <summary>The popups that ask or tell the player something.</summary>
static class NoticePopups
{
    const int Stars = 5;
    const float StarSize = 136, ToastHeight = 116;

    public static RatingPopup Rating() => Dialog<RatingPopup>("Having fun?", Ribbon.Gold, (popup, body) =>
    {
        popup._closeButton = body.CloseButton();
        body.Showcase("picture/rating", Grounds.Sky, 320);
        body.Caption("How many stars would you\ngive Fennoway?");
        var row = body.Row(StarSize, "Stars").LinedUp(Axis.Horizontal, 8);
        // The names count from 1 but the array from 0, so "Star 1" is at index 0.
        popup._starButtons = [.. Enumerable.Range(1, Stars).Select(n => row.BlankButton($"Star {n}", StarSize, StarSize))];
        // Made from the finished buttons, so that image i belongs to button i; this must come
        // after the line above.
        popup._starImages = [.. popup._starButtons.Select(LitStar)];
        popup._rateButton = body.Action("Rate", Face.Green);
    });

    public static UpdateVersionPopup NewVersion() => Dialog<UpdateVersionPopup>("New version", Ribbon.Gold, (popup, body) =>
    {
        popup._btnClose = body.CloseButton();
        body.Showcase("picture/new_version", Grounds.Sun, 320);
        body.Caption("A newer Fennoway is\nready for the road.");
        popup._btnUpdate = body.Action("OK", Face.Green);
    });

    /// <summary>A line over the bottom lane, clear of the board and of any dialog. The pointer passes through it.</summary>
    public static NotificationAlert Toast() => Fading<NotificationAlert>(popup =>
    {
        popup.isOverlay = true;
        // Measured from the bottom edge, so the pill stays 240 above the banner strip if the
        // banner's height changes.
        var pill = popup.Surface("ui/progress_track").At(Anchor.Bottom, 0, Theme.BannerHeight + 240).Sized(900, ToastHeight);
        pill.PoppingIn(0).BorderScale = ToastHeight / 64;
        popup._msgText = pill.Prose("", 48, Color.White).Stretched(48, 16, 48, 16);
    });

    /// <summary>
    /// The unlit star stays underneath and only the lit one is returned, so switching that object
    /// off uncovers the unlit star.
    /// </summary>
    static SceneObject LitStar(Button star)
    {
        star.Icon("icon/star_unlit", StarSize);
        return star.Icon("icon/star_lit", StarSize).PoppingIn(0).SceneObject;
    }
}
