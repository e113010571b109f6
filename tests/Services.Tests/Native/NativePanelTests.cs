/*
 * Checks the native advertisement panel inside the settings popup: when it shows, how it cuts its
 * texts, and when it loads again. OpenSettings sets the switch, opens the popup and returns its
 * panel, whose status and controls are then read. The unit ids are compared by their last
 * character, joined into one string, so that 112 means the first id twice and then the second.
 * Load replies are changed between openings to catch a panel with a load still under way.
 */
using Fennoway;
using static Services.Tests.Stories;

namespace Services.Tests;

public class NativePanelTests
{
    [Fact]
    public void The_panel_shows_only_while_it_is_switched_on_and_never_for_a_player_without_advertisements()
    {
        using var game = Open();
        var panel = OpenSettings(game, useNative: false);
        Assert.Equal((AdEvent.Cancel, false), (panel.status, panel.containter!.IsActive));

        // Set before the panel is opened again, because the headline is cut when it is filled in:
        // five characters and then three dots.
        panel.adHeadLineMaxLenght = 5;
        OpenSettings(game, useNative: true);
        Assert.Equal(("MOONB...", "FREE", 0.9f), (panel.adHeadLine!.Value, panel.price!.Value, panel.starRatingFill!.Fill));
        Assert.True(game.CanReach(panel.callToAction!.Transform));

        AdsManager.UserData.isVIP = true;
        // The content disappears as soon as the player becomes a VIP, with no frame run in
        // between; at the next opening the panel itself is gone.
        Assert.False(panel.containter.IsActive);
        OpenSettings(game, useNative: true);
        Assert.False(panel.IsAlive);
    }

    [Fact]
    public void Three_impressions_or_a_tap_move_on_to_the_next_unit_id_and_are_counted_by_game_state()
    {
        using var game = Open();
        var panel = OpenSettings(game, useNative: true);
        GameStateManager.Play();
        game.RunFor(50);
        game.Tap(panel.adHeadLine!);
        game.RunFor(0.8);

        // Three loads use the first id, the fourth uses the second, and the tap brings a fifth
        // that returns to the first.
        Assert.Equal("11121", string.Concat(game.Values("ad_native_loadrequest", "id").Select(id => id[^1])));
        // The keys contain the game state. The first advertisement was shown before Play was
        // entered, so it is not among these three.
        Assert.Equal((1, 3), (Prefs.GetFloat("totalClick_settings_Play"), (int)Prefs.GetFloat("totalShowSuccess_settings_Play")));
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_and_then_with_the_next_unit_id()
    {
        using var game = Open(new ServiceScript { Loads = { [AdType.Native] = Reply.Failure } });
        OpenSettings(game, useNative: true);
        // The checks fall at 13, 15, 45, 88 and 91 seconds. The first retry comes between 13 and
        // 15, the next by 45, then nothing for at least 43 seconds. By 91 two more have gone out,
        // the last with the second id.
        foreach (var (seconds, ids) in new[] { (13, "1"), (2, "11"), (30, "111"), (43, "111"), (3, "11112") })
        {
            game.RunFor(seconds);
            Assert.Equal(ids, string.Concat(game.Values("ad_native_loadrequest", "id").Select(id => id[^1])));
        }
    }

    [Fact]
    public void An_advertisement_that_arrives_after_its_popup_closed_does_not_keep_the_next_away()
    {
        using var game = Open();
        var panel = OpenSettings(game, useNative: true);
        game.Script.Loads[AdType.Native] = Reply.After(2);
        game.RunFor(15.5);
        // A renewal is now waiting for its 2-second reply, which is the state in which the popup
        // has to close.
        Assert.Equal(AdEvent.LoadRequest, panel.status);
        game.OpenPopup!.Hide();
        // 3 seconds outlast the reply, so it arrives while no popup is open to show it.
        game.RunFor(3);
        game.Script.Loads.Clear();
        OpenSettings(game, useNative: true);
        Assert.Equal(AdEvent.ShowSuccess, panel.status);
    }

    static AdmobNativeUI OpenSettings(Play game, bool useNative)
    {
        // The switch is set before the popup opens, because the panel acts on it when it appears.
        // An open popup is hidden first, as the settings button can be tapped only from the board.
        AdsManager.GameConfig.adUseNative = useNative;
        game.OpenPopup?.Hide();
        game.AwaitBoard();
        game.Tap(game.Hud._settingsButton);
        var popup = game.Await<SettingPopup>();
        // Gives the popup time to open and the panel time to load and fill itself before the
        // caller looks at it.
        game.RunFor(0.4);
        return popup.SceneObject.GetInChildren<AdmobNativeUI>()!;
    }
}
