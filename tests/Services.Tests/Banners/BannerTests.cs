/*
 * Checks when banners and rectangles load, where they are placed and what keeps them off the
 * screen. The tests run or tap the game, then count load requests and look at game.Banners, which
 * lists what is visible, so an advertisement can be loaded and still be missing there. Layout is
 * compared in world pixels on a screen of 1080 x 1920.
 */
using Fennoway;
using static Services.Tests.Stories;

namespace Services.Tests;

public class BannerTests
{
    [Fact]
    public void The_banner_takes_the_next_unit_id_after_three_impressions_and_after_a_tap()
    {
        using var game = Open();
        game.FrameTime = 0.1;
        game.RunFor(85);
        // Three impressions have been paid on the first load, and the change of id comes only in
        // the seconds after them.
        Assert.Equal((3, 1), (game.Count("paid_ad_impression"), game.Count("ad_banner_loadrequest")));
        game.RunFor(6);
        game.Tap(game.Banners.Single().Card.Button);
        game.RunFor(2);
        // There are two ids, so the tap on the second one's banner leads back to the first.
        Assert.Equal(["android/banner/1", "android/banner/2", "android/banner/1"], game.Values("ad_banner_loadrequest", "id"));
        Assert.Single(game.Banners);
    }

    [Fact]
    public void A_banner_without_fill_is_retried_three_times_in_a_run()
    {
        using var game = Open(new ServiceScript { Loads = { [AdType.Banner] = Reply.Failure } });
        game.RunFor(60);
        // One first request and three retries; the minute leaves room for a further one to show
        // up.
        Assert.Equal(4, game.Count("ad_banner_loadrequest"));
        Assert.Empty(game.Banners);
    }

    [Fact]
    public void A_slow_banner_survives_a_second_start_and_stays_out_of_the_shop()
    {
        using var game = Open(new ServiceScript { Loads = { [AdType.Banner] = Reply.After(2) } });
        // The first load is still 2 seconds from its answer, so a second start could leave two
        // banners.
        AdsManager.InitBanner();
        game.Tap(game.Hud._shopButton);
        var shop = game.Await<ShopPopup>();
        game.RunFor(2);
        Assert.Empty(game.Banners);
        shop.Hide();
        // No frame is run after Hide, so the banner that loaded behind the shop must appear at
        // once.
        Assert.Single(game.Banners);
    }

    [Theory]
    [InlineData(BannerPos.BottomCenter, 160, 1920)]
    [InlineData(BannerPos.TopCenter, 0, 1760)]
    public void Areas_make_room_for_the_banner_until_advertisements_are_removed(BannerPos position, float bottom, float top)
    {
        using var game = Open(settings: settings => (settings.bannerPosition, settings.customSafeBannerArea) = (position, 50));
        var area = Theme.Canvas("Canvas").Box("Area").With(new AdsBannerArea());
        var boosterHeight = game.Hud._sortGuestButton.RectTransform.WorldRect.Y;
        game.RunFor(0.2);
        // The strip kept free is 160 high: the area starts at 160 above a bottom banner and ends
        // at 1920 - 160 = 1760 below a top one.
        Assert.Equal((bottom, top), (MathF.Round(area.WorldRect.Y), MathF.Round(area.WorldRect.YMax)));
        // Shrinking by one pixel keeps a shared edge from counting as an overlap.
        Assert.False(area.WorldRect.Shrink(new Insets(1)).Overlaps(game.Banners.Single().Card.RectTransform.WorldRect));

        AdsManager.UserData.isRemovedAds = true;
        game.RunFor(0.2);
        // Asking again must not bring the banner back; the area is full height and the booster
        // button has dropped by 160, in both positions.
        AdsManager.ShowBanner();
        Assert.Equal((1920, boosterHeight - 160), (area.WorldRect.Height, game.Hud._sortGuestButton.RectTransform.WorldRect.Y));
        Assert.Empty(game.Banners);
    }

    // A rectangle is 810 x 675 pixels, a unit of the client 2.7, and the notch takes 108 from the top.
    [Theory]
    [InlineData(BannerPos.TopCenter, 162, 1083)]
    [InlineData(BannerPos.Center, 162, 515)]
    [InlineData(BannerPos.BottomCenter, 162, -54)]
    [InlineData(BannerPos.LeftCenter, 27, 515)]
    [InlineData(BannerPos.RightCenter, 297, 515)]
    [InlineData(BannerPos.None, 135, 0)]
    public void A_rectangle_is_placed_in_the_safe_area(BannerPos position, float left, float bottom)
    {
        using var game = Open();
        game.Device.SafeArea = new Rect(0, 0, 1080, 1812);
        AdsManager.HideBanner();
        // The offset is 10 x 2.7 = 27 to the right and 20 x 2.7 = 54 down. Center gives (1080 -
        // 810) / 2 + 27 = 162 and (1812 - 675) / 2 - 54 = 514.5; TopCenter gives 1812 - 675 - 54 =
        // 1083. None ignores the offset and sits at the bottom centre.
        AdsManager.ShowMrec(position, (10, -20));
        game.RunFor(0.2);
        var area = game.Banners.Single().Card.RectTransform.WorldRect;
        Assert.Equal(left, area.X, tolerance: 3);
        Assert.Equal(bottom, area.Y, tolerance: 3);
    }

    [Fact]
    public void A_rectangle_that_is_late_and_no_longer_wanted_waits_hidden_for_the_next_request()
    {
        // The banner never loads, so whatever is in game.Banners is the rectangle.
        using var game = Open(new ServiceScript { Loads = { [AdType.Mrec] = Reply.After(6), [AdType.Banner] = Reply.Never } });
        AdsManager.ShowMrec(BannerPos.Center);
        game.RunFor(5.5);
        AdsManager.HideMrec();
        game.RunFor(1);
        // At 6.5 seconds the load has come in, after its timeout was logged, and stays hidden
        // because HideMrec came first.
        Assert.Equal((1, 0), (game.Count("ad_mrec_loadtimeout"), game.Banners.Count()));
        AdsManager.ShowMrec(BannerPos.Center);
        Assert.Single(game.Banners);
    }
}
