/*
 * Builds the settings popup inside one frame of fixed height, which the popup keeps as
 * _frameParent. Switch and Icons return tuples that are unpacked straight into the popup's fields,
 * so the order of their parts must match the order of the fields. The sprites are stored beside
 * the images because the popup swaps them itself.
 */
using Base;

namespace Fennoway.Staging;

/// <summary>The settings: two switches, and at the foot the version label and the unmarked coin test.</summary>
static class SettingsLayout
{
    const float SwitchHeight = 420, FootHeight = 56;

    public static SettingPopup Build() => PopupTemplate.Dialog<SettingPopup>("Settings", Ribbon.Gold, (popup, body) =>
    {
        popup._closeButton = body.CloseButton();
        var frame = popup._frameParent = body.Row(SettingPopup.FrameHeight, "Frame");

        var switches = frame.Box("Switches").Along(Anchor.Top, SwitchHeight).LinedUp(Axis.Horizontal);
        // Two switches and the gap between them fill the row exactly.
        var width = (body.RowWidth - Theme.Gap) / 2;
        (popup._musicButton, popup._musicImage, popup._musicStatusText) = Switch(switches, width, "Sound");
        (popup._vibrateButton, popup._vibrateImage, popup._vibrationStatusText) = Switch(switches, width, "Vibration");
        (popup._soundOnSprite, popup._soundOffSprite) = Icons("music");
        (popup._vibrateOnSprite, popup._vibrateOffSprite) = Icons("vibration");

        // Places are those of centres, so half the button's height is added to keep its lower edge
        // 16 above the foot.
        popup._okButton = frame.Button("OK", Face.Green, Panel.ActionWidth)
            .At(Anchor.Bottom, 0, FootHeight + 16 + Theme.ButtonHeight / 2);
        // Half its own size from the corner on both axes, so it sits flush in the bottom left.
        popup._cheatGoldButton = frame.BlankButton("Coin test", 100, FootHeight).At(Anchor.BottomLeft, 50, FootHeight / 2);

        // The centre is at 56 / 2 - 8 = 20, so the label reaches 8 below the frame.
        var version = frame.BlankButton("Version", 420, FootHeight).At(Anchor.Bottom, 0, FootHeight / 2 - 8);
        version.With(new VersionInfo { button = version, version = version.Prose("", Theme.NoteSize, Theme.SoftInk) });
        NativeAdLayout.Build(popup, body, "settings");
    });

    /// <summary>
    /// Both sprites are found by name alone: "music" needs icon/music_on and icon/music_off.
    /// </summary>
    static (Sprite On, Sprite Off) Icons(string name) => (Theme.Sprite($"icon/{name}_on"), Theme.Sprite($"icon/{name}_off"));

    /// <summary>The popup puts the right icon and word on it whenever it opens.</summary>
    static (Button Button, Image Icon, Text Status) Switch(Component row, float width, string name)
    {
        var well = row.Surface("ui/well").At(0, 0).Sized(width, SwitchHeight);
        well.Prose(name, 50).Along(Anchor.Top, 116);
        var button = well.BlankButton(name, 260, 264, Face.Blue).At(0, -38);
        return (button, button.Icon("icon/settings").At(0, 42).Sized(160, 136), button.Label("", 56).At(0, -66).Sized(200, 76));
    }
}
