/*
 * Fills the debug panel with controls for the ads manager. Most carry an AdsManagerUI that holds
 * only an event name, so the name decides what a toggle or button does. The last two buttons call
 * the services directly.
 */
using Services;

namespace Fennoway.Staging;

/// <summary>The rows of the debug panel that work the ads centre.</summary>
static class AdsSwitchboard
{
    /// <summary>
    /// Both kinds of row come to the same width: three buttons of 242 with two gaps of 16 make 758,
    /// and so do two of 371 with one gap.
    /// </summary>
    const float ButtonWidth = 242, ButtonHeight = 108, WideButton = 371, Spacing = 16;

    public static void Build(Panel body)
    {
        void Switch(string text, string eventName) =>
            body.Row(88).Toggle(text, body.RowWidth).With(new AdsManagerUI { eventName = eventName });
        Switch("Force the backup network", AdsManager.TestForceBackupName);
        Switch("Use test unit ids", AdsManager.AdUseTestIdName);
        Switch("Remove advertisements", AdsManager.IsRemoveAdsName);

        var formats = body.Row(ButtonHeight, "Formats").LinedUp(Axis.Horizontal, Spacing);
        void Trigger(string text, string eventName) =>
            formats.Button(text, Face.Purple, ButtonWidth, ButtonHeight).With(new AdsManagerUI { eventName = eventName });
        Trigger("Inter", AdsManager.TestInterstitialName);
        Trigger("Reward", AdsManager.TestVideoRewardName);
        Trigger("Mrec", AdsManager.TestMrecDefaultName);

        var rest = body.Row(ButtonHeight, "Consent").LinedUp(Axis.Horizontal, Spacing).With(new AdsManagerMrecHelper());
        rest.Button("Hide Mrec", Face.Purple, WideButton, ButtonHeight).Clicked += AdsManager.HideMrec;
        rest.Button("Reset consent", Face.Red, WideButton, ButtonHeight).Clicked += UMP.ResetConsentInformation;
    }
}
