/*
 * Plays the game screen's popups through taps on real buttons, in a game that the test steps
 * itself. The tests start from Stories.Veteran: level 20 with one car on the origin, which a
 * single tap wins. OpenWith taps a button and waits for the popup; CloseWith taps and waits for
 * the board, so steps can follow one another without sleeps of their own. Whether a popup covers
 * the board is read from the car: TapPointOf gives null while it cannot be tapped.
 */
using Base;
using Varnel;

namespace Fennoway.Tests;

public class PopupTests
{
    [Fact]
    public void Every_button_of_the_game_screen_opens_its_popup_and_closing_it_frees_the_board()
    {
        using var game = new Play(Stories.Veteran);
        var hud = game.Hud;
        Visit<SettingPopup>(hud._settingsButton, popup => popup._closeButton);
        Visit<SettingPopup>(hud._settingsButton, popup => popup._okButton);
        Visit<ReplayPopup>(hud._replayButton, popup => popup._closeButton);
        Visit<ShopPopup>(hud._shopButton, popup => popup._closeButton);
        Visit<ShopPopup>(hud._coinUI._addCoinButton, popup => popup._closeButton);
        Visit<VipParkingPopup>(hud._parkingVipButton, popup => popup._closeButton);
        Visit<SortGuestPopup>(hud._sortGuestButton, popup => popup._closeButton);
        Visit<ShuffleCarPopup>(hud._ShuffleCarButton, popup => popup._closeButton);
        Visit<RemoveAdsPopup>(hud._removeAdsButton, popup => popup._closeButton);
        Visit<ParkingSpacePopup>(hud._parkingButton, popup => popup._closeButton);
        Visit<SupperGoldPopup>(hud._superGoldButton, popup => popup._closeButton);
        Visit<RankingPopup>(hud._rankingButton, popup => popup._closeButton);

        // A tap on the car still wins after all those visits, so the board takes real taps again
        // and does not merely look free.
        game.Tap(0, 0);
        game.Await<WinPopup>();

        // Checks the car both ways, because a popup that opened without covering the board, or
        // closed but left a cover behind, would pass a one-sided test.
        void Visit<T>(Component opener, Func<T, Button> closer) where T : Popup
        {
            var popup = game.OpenWith<T>(opener);
            Assert.Null(game.TapPointOf(game.Cars.Single()));
            game.CloseWith(closer(popup));
            Assert.NotNull(game.TapPointOf(game.Cars.Single()));
        }
    }

    [Fact]
    public void The_shop_borrows_the_coin_counter_and_gives_it_back_even_when_a_win_closes_it()
    {
        using var game = new Play(Stories.Veteran);
        var counter = game.Hud._coinUI.RectTransform;
        var home = counter.WorldRect;
        // The winning tap comes before the shop opens, so the win falls due while the shop still
        // holds the counter.
        game.Tap(0, 0);
        var shop = game.OpenWith<ShopPopup>(game.Hud._shopButton);
        // The counter must move under the shop without shifting on the screen, hence the
        // comparison with the rectangle taken before.
        Assert.Equal((true, home), (counter.IsWithin(shop.Transform), counter.WorldRect));

        game.Await<WinPopup>();
        game.RunFor(1);
        Assert.Equal((false, home, "6"), (shop.IsRunning, counter.WorldRect, game.Hud._coinUI._coinText.Value));
        Assert.True(game.Hud._coinUI.IsRunning);
    }

    [Fact]
    public void The_switches_show_their_state_and_outlast_a_restart()
    {
        using var game = new Play(Stories.Veteran);
        var settings = game.OpenWith<SettingPopup>(game.Hud._settingsButton);
        game.Tap(settings._musicButton);
        // Only the music was tapped, so the vibration has to stay on; this catches two switches
        // that share one setting.
        Assert.Equal(("Off", "On"), (settings._musicStatusText.Value, settings._vibrationStatusText.Value));
        Assert.Empty(Audio.Audible);
        game.Tap(settings._vibrateButton);

        game.Relaunch();
        // The relaunch builds new objects, so the popup is opened and fetched again; the old
        // reference belongs to the closed game.
        settings = game.OpenWith<SettingPopup>(game.Hud._settingsButton);
        Assert.Equal(("music_off", "vibration_off"), (IconOf(settings._musicImage), IconOf(settings._vibrateImage)));
        game.Tap(settings._musicButton);
        Assert.Contains(Audio.Audible, clip => clip.Name == Sounds.GameMusic);

        static string IconOf(Image image) => Path.GetFileName(image.Sprite!.Name);
    }

    [Fact]
    public void The_coin_test_pays_from_its_eleventh_tap()
    {
        using var game = new Play(Stories.Veteran);
        var button = game.OpenWith<SettingPopup>(game.Hud._settingsButton)._cheatGoldButton;
        game.Tap(button, times: 10);
        Assert.Equal(0, game.Coins);

        // Taps eleven and twelve bring 20000 together, after ten that brought nothing. The three
        // seconds let the counter's text catch up with the sum.
        game.Tap(button, times: 2);
        game.RunFor(3);
        Assert.Equal("20000", game.Hud._coinUI._coinText.Value);
    }

    [Fact]
    public void Ten_taps_on_the_version_bring_the_debug_panel_for_good()
    {
        using var game = new Play(Stories.Veteran);
        Assert.False(game.CanReach(Panel().showHideToggle!));
        game.OpenWith<SettingPopup>(game.Hud._settingsButton);
        game.Tap(Scenes.FindFirst<VersionInfo>()!, times: 10);

        game.Relaunch();
        // The panel is there after the relaunch, yet it must not cover the car.
        Assert.NotNull(game.TapPointOf(game.Cars.Single()));
        game.Tap(Panel().showHideToggle!);
        game.Tap(Panel().slowMotionToggle!);
        Assert.Equal(0.5f, Time.Scale);

        // Looks the panel up at each call, since the relaunch in between replaces it.
        static DebugMode Panel() => Scenes.FindFirst<DebugMode>()!;
    }

    [Fact]
    public void The_debug_panels_shortcuts_do_nothing_before_the_game_has_opened()
    {
        using var game = new Play(Stories.Veteran);
        while (!DebugMode.IsOn) DebugMode.Count++;
        // Holds back the reply to the game's start-up script, so the shortcuts are tapped while no
        // level is being played. It must be set before the restart that uses it.
        game.Script.Dependencies = Services.Local.Reply.After(2);
        game.Restart();
        game.Step(5);

        var panel = Scenes.FindFirst<DebugMode>()!;
        game.Tap(panel.showHideToggle!);
        game.RunFor(0.6);
        foreach (var shortcut in panel.SceneObject.GetAllInChildren<Button>().Take(3)) game.Tap(shortcut);

        // The pattern also fails on null, so this waits through the time when no GamePlay exists
        // yet. The level must then still be the stored one.
        game.RunUntil(() => Scenes.FindFirst<GamePlay>() is { State: LevelState.Playing });
        Assert.Equal(Stories.Veteran.Level, GamePlay.CurrentLevel);
    }

    [Fact]
    public void A_toast_lets_taps_through_and_a_second_one_restarts_its_time()
    {
        using var game = new Play(Stories.Veteran);
        NotificationAlert.Toast("First");
        game.RunFor(0.8);
        NotificationAlert.Toast("Second");
        // Now 1.6 s have passed since the first toast but 0.8 s since the second. The last check,
        // 1.1 s after the second, finds none, so a toast that kept the first one's time would
        // already be gone here.
        game.RunFor(0.8);
        Assert.Equal("Second", game.Toast);
        Assert.Null(Canvas.Raycast(Main.UI.GetPopup<NotificationAlert>()!._msgText.RectTransform.WorldRect.Center));

        game.RunFor(0.3);
        Assert.Null(game.Toast);
    }

    [Fact]
    public void The_loading_bar_and_the_curtain_close_themselves_and_report_only_their_latest_showing()
    {
        using var game = new Play(Stories.Veteran);
        foreach (var popup in Main.UI.GetAllPopups().OfType<TimedPopup>())
        {
            var reports = 0;
            popup.OnLoadingComplete = () => reports++;
            popup.Show();
            game.RunFor(1.4);
            // Shows it again at 1.4 s. At 2.8 s it must still be up with no report, which fails if
            // the first showing's time runs on.
            popup.Show();
            game.RunFor(1.4);
            Assert.Equal((true, 0), (popup.IsShowing, reports));

            game.AwaitBoard();
            popup.Show();
            game.AwaitBoard();
            // Three showings give one report in total: the second cut the first short, and a
            // callback set once must not be called for both of the others.
            Assert.Equal(1, reports);
            Assert.Contains(Audio.Audible, clip => clip.Name == Sounds.GameMusic);
        }
    }

    [Fact]
    public void Other_popups_still_open_after_the_version_notice_has_destroyed_itself()
    {
        using var game = new Play(Stories.Veteran);
        GamePopup.Open<UpdateVersionPopup>();
        game.CloseWith(game.Await<UpdateVersionPopup>()._btnUpdate);
        // Opening and closing another popup is the check itself: the waits inside fail if the
        // destroyed notice still stands in the way.
        game.CloseWith(game.OpenWith<SettingPopup>(game.Hud._settingsButton)._okButton);
    }
}
