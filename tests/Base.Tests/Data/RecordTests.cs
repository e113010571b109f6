/*
 * Checks the rules that the setters of GameConfig and UserData apply to a value before they keep
 * it, and whom they tell about a change. The property sink and the change events write into one
 * list, heard, so a single comparison covers both the content and the order of the messages.
 */
namespace Base.Tests;

public sealed class RecordTests : IDisposable
{
    readonly TestApp app = new();
    readonly UserData user = new();
    readonly List<string> heard = [];

    /// <summary>
    /// The sink is static, so each test's constructor points it at that test's own list.
    /// </summary>
    public RecordTests() => UserDataBase.UserPropertySink = (name, value) => heard.Add($"{name}={value}");

    public void Dispose() => app.Dispose();

    [Fact]
    public void Settings_out_of_range_are_repaired_or_refused()
    {
        // Zero is in range for reviceNoThankCountDown and stays, whereas -1 for reviceCountDown
        // becomes 5 and -5 for rewardByAd becomes 250.
        var config = new GameConfig { adShowFromLevel = -4, reviceCountDown = -1, reviceNoThankCountDown = 0, rewardByAd = -5 };
        Assert.Equal((0, 5, 0), (config.adShowFromLevel, config.reviceCountDown, config.reviceNoThankCountDown));
        Assert.Equal(250, config.rewardByAd);

        config.adUseNativeTimeReLoad = 0;
        Assert.Equal((15, 15), (config.adUseNativeTimeReLoad, config._adUseNativeTimeReLoad));
    }

    [Fact]
    public void A_currency_change_is_booked_then_mirrored_then_announced()
    {
        UserDataBase.OnSoftCurrencyChanged += (change, balance) => heard.Add($"{change} to {balance}");
        // The steps are +100, -60, none and +100. The repeated 40 is silent, and the earned total
        // adds up to 200, while the event carries only the size of the single change.
        foreach (var balance in new[] { 100, 40, 40, 140 }) user.totalSoftCurrency = balance;
        user.totalHardCurrency = 5;
        user.totalHardCurrency = 2;

        Assert.Equal(
            [
                "soft_currency_earn=100", "soft_currency=100", "100 to 100",
                "soft_currency_spend=60", "soft_currency=40", "60 to 40",
                "soft_currency_earn=200", "soft_currency=140", "100 to 140",
                "hard_currency_earn=5", "hard_currency=5", "hard_currency_spend=3", "hard_currency=2",
            ],
            heard);
    }

    [Fact]
    public void Only_accepted_changes_are_mirrored_and_under_the_same_names_in_any_culture()
    {
        using var turkish = new Culture("tr-TR");
        UserDataBase.OnVIPChanged += isVip => heard.Add($"vip {isVip}");

        (user.isVIP, user.totalPlay, user.adRewarded) = (true, -1, 2);
        (user.isVIP, user.adRewarded, user.adInterstitial) = (true, 0, 3);

        // The negative totalPlay, the repeated isVIP and the zero for adRewarded leave no entry.
        // The last ad_total is 2 + 3 = 5, so adRewarded is still 2.
        Assert.Equal(["is_vip=True", "vip True", "ad_rewarded=2", "ad_total=2", "ad_interstitial=3", "ad_total=5"], heard);
    }

    [Fact]
    public void The_test_group_is_drawn_once_and_kept()
    {
        var group = user.abTesting;
        // Once a group is drawn an assignment is ignored, so the list holds the first draw alone.
        user.abTesting = "D";

        Assert.Matches("^[ABC]$", user.abTesting);
        Assert.Equal([$"ab_testing={group}"], heard);
    }

    [Fact]
    public void Results_give_a_real_win_rate_and_move_the_level_point()
    {
        (user.totalPlay, user.totalWin, user.loseStreak, user.winStreak) = (3, 1, 2, 3);
        user.SetLevelPoint();
        Assert.Equal((0.5f, 0.8f), (user.winRate, user.levelPoint));

        // A loss after the wins leaves the winning streak at 0 and takes the level point from 0.8
        // down to 0.
        user.loseStreak = 1;
        user.SetLevelPoint();
        Assert.Equal((0, 0f), (user.winStreak, user.levelPoint));
    }
}
