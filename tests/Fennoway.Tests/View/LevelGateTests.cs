/*
 * Checks at which level each popup and offer button turns up, that a popup is not repeated after a
 * restart, and how offers count down and end. Popups belong to the start of a level, so the cases
 * win their way to one with `WinAndGoOn` or start there through `PlayOptions`. Flags such as
 * `IsInterstitialShown` and the offer clocks live in `GameData` and are set directly to reach a
 * state quickly.
 */
using Services;
using Services.Local;

namespace Fennoway.Tests;

public class LevelGateTests
{
    [Fact]
    public void A_fresh_install_meets_each_popup_once_and_not_again_after_a_restart()
    {
        using var game = new Play(new PlayOptions { MeetsLevelPopups = true });
        var met = new List<(int, Type)>();
        while (GamePlay.CurrentLevel < 16)
        {
            // Set during level 6, so the offer to remove advertisements is due when level 7
            // starts.
            if (GamePlay.CurrentLevel == 6) GameData.IsInterstitialShown = true;
            game.WinAndGoOn();
            if (game.OpenPopup is not { } popup) continue;
            // Noted after the win has moved the game on, so the number is that of the level the
            // popup came with.
            met.Add((GamePlay.CurrentLevel, popup.GetType()));
            game.Relaunch();
            Assert.Null(game.OpenPopup);
        }

        Assert.Equal(
            [
                (4, typeof(RatingPopup)), (5, typeof(ParkingSpacePopup)), (7, typeof(RemoveAdsPopup)),
                (9, typeof(RatingPopup)), (10, typeof(SupperGoldPopup)), (15, typeof(RankingPopup)),
            ],
            met);
    }

    [Fact]
    public void The_first_level_start_after_an_interstitial_brings_the_remove_ads_offer_once()
    {
        var options = new PlayOptions { Level = 6, Record = Stories.OneCar, MeetsLevelPopups = true };
        using var game = new Play(options with { Services = new ServiceScript() });
        game.Tap(0, 0);
        game.Tap(game.Await<WinPopup>()._btnNextLevel);
        Assert.Equal(AdType.Inter, game.CloseAd());

        // The level began before the advertisement came.
        game.RunFor(1);
        // Level 7 is already running when the flag is set, so the offer has to wait for the start
        // of level 8.
        Assert.Equal((7, null), (GamePlay.CurrentLevel, game.OpenPopup));
        game.WinAndGoOn();
        game.CloseWith(game.Await<RemoveAdsPopup>()._closeButton);
        game.Relaunch();
        Assert.Null(game.OpenPopup);
    }

    [Fact]
    public void The_remove_ads_offer_does_not_swallow_the_popup_of_its_level()
    {
        using var game = new Play(Stories.Veteran with { Level = 5, MeetsLevelPopups = true });
        // Two popups are due at level 5. The second is awaited after the first closes, which shows
        // that they queue up.
        game.Tap(game.Await<RemoveAdsPopup>()._closeButton);
        game.CloseWith(game.Await<ParkingSpacePopup>()._closeButton);
    }

    [Theory]
    [InlineData(3, "https://store.example/fennoway", 0, true)]
    [InlineData(4, "https://store.example/fennoway", 1, false)]
    [InlineData(5, "", 0, false)]
    public void A_good_rating_opens_the_store_page_and_ends_the_asking(int stars, string page, int links, bool asksAgain)
    {
        using var game = new Play(new PlayOptions { Level = 4, MeetsLevelPopups = true });
        if (page != "") Resources.Register(nameof(StoreSettings), () => new StoreSettings { storePageUrl = page });
        var rating = game.Await<RatingPopup>();
        // The buttons count from 0, so 3 stars is index 2; the lit stars are then counted from the
        // left up to the first dark one.
        game.Tap(rating._starButtons[stars - 1]);
        Assert.Equal(stars, rating._starImages.TakeWhile(star => star.IsActive).Count());

        game.CloseWith(rating._rateButton);
        // From 8 the next win leads to level 9, where a fresh install is asked for a rating again.
        // Three stars keep that popup, four end it and open a link, and five end it even in the
        // case where no link opens.
        GamePlay.LevelTotal = 8;
        game.WinAndGoOn();
        Assert.Equal((links, asksAgain), (game.Device.OpenedLinks.Count, game.OpenPopup is RatingPopup));
    }

    [Theory]
    [InlineData(1, true, false, "")]
    [InlineData(2, false, false, "")]
    [InlineData(2, true, false, "no ads 23h 59m")]
    [InlineData(4, true, true, "")]
    [InlineData(5, false, false, "parking 1d 23h")]
    [InlineData(10, false, false, "parking 1d 23h, coins 1d 23h")]
    [InlineData(15, true, false, "no ads 23h 59m, race 1d 23h, parking 1d 23h, coins 1d 23h")]
    [InlineData(15, true, true, "race 1d 23h, parking 1d 23h, coins 1d 23h")]
    public void Each_offer_button_comes_at_its_level_with_a_fresh_installs_time(
        int level, bool sawInterstitial, bool boughtNoAds, string shown)
    {
        using var game = new Play(new PlayOptions { Level = level, Record = Stories.OneCar });
        (GameData.IsInterstitialShown, Base.DataManager.UserData!.isRemovedAds) = (sawInterstitial, boughtNoAds);
        var hud = game.Hud;
        // The buttons do not follow the flags by themselves here, so they are refreshed after the
        // flags change.
        hud.UpdateButton();

        (string Name, ButtonPack Button)[] offers =
        [
            ("no ads", hud._removeAdsButton), ("race", hud._rankingButton),
            ("parking", hud._parkingButton), ("coins", hud._superGoldButton),
        ];
        // Visible buttons are joined in the order of the array, so the expected texts must list
        // them in that order too.
        var seen = offers.Where(offer => offer.Button.IsRunning).Select(offer => $"{offer.Name} {offer.Button._txtTime.Value}");
        Assert.Equal(shown, string.Join(", ", seen));
    }

    [Fact]
    public void An_offer_that_runs_out_loses_its_countdown_and_then_its_button()
    {
        using var game = new Play(Stories.Veteran);
        GameData.TimeDiscountSuperGold = 10.5f;
        var offer = game.OpenWith<SupperGoldPopup>(game.Hud._superGoldButton);
        game.RunFor(4.4);
        // Of the 10.5 s, opening the popup and the 4.4 s run leave between 5 and 6, shown as whole
        // seconds.
        Assert.Equal("0m 5s", offer._timeText.Value);

        game.CloseWith(offer._closeButton);
        game.RunFor(6);
        // The time is up but the button still opens the popup, now without a countdown; the button
        // goes at the next level start, while the parking offer stays.
        Assert.False(game.OpenWith<SupperGoldPopup>(game.Hud._superGoldButton)._timeText.IsRunning);

        game.WinAndGoOn();
        Assert.Equal((false, true), (game.Hud._superGoldButton.IsRunning, game.Hud._parkingButton.IsRunning));
    }
}
