/*
 * Runs the whole start-up sequence against scripted services and checks that the game is reached,
 * whatever those services do. Launch opens a game, the test sets replies or troubles on its
 * script, and PassStartup or single taps carry it through the questions. Results are read from the
 * logged events, the overlay and the state of the game. AssertReachesGame is the shared ending for
 * the tests in which something goes wrong.
 */
using static Services.Tests.Stories;

namespace Services.Tests;

public class StartupTests
{
    /// <summary>
    /// Each trouble is applied to a game that is already launched. The theories receive only the
    /// key, which keeps the test data to plain strings, and look the action up here.
    /// </summary>
    static readonly Dictionary<string, Action<Play>> Troubles = new()
    {
        ["offline"] = game => game.GoOffline(),
        ["consent form fails"] = game => game.Script.ConsentFormFails = true,
        ["consent forbids"] = game => game.Script.ConsentForbidsAds = true,
        ["opening show fails"] = game => game.Script.FailingShows.Add(AdType.Inter),
    };

    /// <summary>
    /// Each entry puts one reply in the place of one service's answer. "every load" covers all
    /// advertisement formats at once, where "rectangle" and "interstitial" leave the other formats
    /// to answer as usual.
    /// </summary>
    static readonly Dictionary<string, Action<ServiceScript, Reply>> Steps = new()
    {
        ["attribution"] = (script, reply) => script.Attribution = reply,
        ["dependencies"] = (script, reply) => script.Dependencies = reply,
        ["defaults"] = (script, reply) => script.RemoteDefaults = reply,
        ["fetch"] = (script, reply) => script.RemoteFetch = reply,
        ["consent"] = (script, reply) => script.ConsentUpdate = reply,
        ["client"] = (script, reply) => script.AdsStart = reply,
        ["rectangle"] = (script, reply) => script.Loads[AdType.Mrec] = reply,
        ["interstitial"] = (script, reply) => script.Loads[AdType.Inter] = reply,
        ["every load"] = (script, reply) => script.AnswerAllLoads(reply),
    };

    /// <summary>
    /// Built from the dictionary keys, so a new entry becomes a new test case without further
    /// change.
    /// </summary>
    public static TheoryData<string> TroubleNames => [.. Troubles.Keys];
    public static TheoryData<string> StepNames => [.. Steps.Keys];

    [Fact]
    public void A_first_launch_asks_its_questions_shows_its_advertisements_and_the_second_is_quick()
    {
        using var game = Launch();
        game.Step(2);
        Assert.Equal(("Checking ATT...", 0), (game.Overlay, Audio.MasterVolume));

        // The consent form waits for an answer: after 30 s it must still be there to be tapped.
        game.RunFor(30);
        game.Tap(Scenes.FindFirst<ConsentForm>()!.NoButton);
        var splash = Scenes.FindFirst<AdsSplash>()!;
        game.RunUntil(() => game.Overlay == "When were you born!?");
        game.RunFor(0.5);
        Assert.True(game.CanReach(Assert.Single(game.Banners).Card.Button));
        // One step back from 2010 gives the 2009 that the click event must report below.
        game.Tap(splash.yearPrevButton);
        game.Tap(splash.yearConfirmButton);

        game.AwaitAd();
        // The opening advertisement stops game time and sound, and both must be back after it is
        // closed.
        Assert.Equal((0, true), (Time.Scale, Audio.IsPaused));
        game.CloseAd();
        game.RunFor(1.5);
        game.AssertPlayable();
        var banner = Assert.Single(game.Banners).Card.RectTransform.WorldRect;
        // The banner fills the strip from 0 to 160 at the bottom, and the lowest edge of the sort
        // button must lie above it.
        Assert.Equal((0, 160), (MathF.Round(banner.Y), MathF.Round(banner.YMax)));
        Assert.True(game.Hud._sortGuestButton.RectTransform.WorldRect.Y > banner.YMax);
        Assert.Equal(["2009"], game.Values("year_confirm_click", "age"));
        Assert.Equal((1, true), (game.Count("ad_appopen_showsuccess"), Fennoway.GameData.IsInterstitialShown));

        game.Restart();
        // Nothing is tapped after the restart, so being playable within 2.5 s means that neither
        // question stood in the way.
        game.RunFor(2.5);
        game.AssertPlayable();
        Assert.Equal(
            (1, 1, 1),
            (game.Count("ump_loadshow"), game.Count("year_confirm_show"), game.Count("ad_appopen_showsuccess")));
    }

    [Theory, MemberData(nameof(StepNames))]
    public void The_game_is_reached_whether_a_step_fails_is_slow_is_late_or_never_answers(string step)
    {
        // The replies are a failure at once, an answer after 2 s, one after 18 s, a failure after
        // 18 s, and silence. Each gets a new game, so nothing left over from one reply can help or
        // hinder the next.
        foreach (var reply in new[] { Reply.Failure, Reply.After(2), Reply.After(18), new Reply(18, Fails: true), Reply.Never })
        {
            using var game = Launch();
            Steps[step](game.Script, reply);
            AssertReachesGame(game);
        }
    }

    [Theory, MemberData(nameof(TroubleNames))]
    public void The_game_is_reached_through_other_trouble(string trouble)
    {
        using var game = Launch();
        Troubles[trouble](game);
        AssertReachesGame(game);
    }

    [Theory]
    [InlineData(false, 7, "dofetchremotedata_success", "Show Reward")]
    [InlineData(true, 0, "dofetchremotedata_nointernet", "ShowNotAvailable Reward")]
    public void A_computer_without_a_network_has_its_configuration_and_its_videos_unless_the_script_is_offline(
        bool isOffline, int firstLevel, string fetchEvent, string answer)
    {
        // The configuration file is written before launch in both cases. Reachability is None in
        // both as well, so only IsOffline decides between the level 7 from the file and the level
        // 0 without it.
        using var game = Launch(new() { IsOffline = isOffline }, () => WriteRemoteConfig("""{ "adShowFromLevel": 7 }"""));
        game.Device.Reachability = Reachability.None;
        game.PassStartup();
        Assert.Equal((firstLevel, 1), (AdsManager.GameConfig.adShowFromLevel, game.Count(fetchEvent)));
        Assert.Equal([answer], Request(AdType.Reward));
    }

    [Fact]
    public void Without_consent_nothing_is_loaded()
    {
        using var game = Launch(new ServiceScript { ConsentForbidsAds = true });
        AssertReachesGame(game);
        // A suffix that matches no event would pass here too, so it has to be spelled exactly as
        // the events are logged.
        Assert.DoesNotContain(game.Events, logged => logged.Name.EndsWith("_loadavaiable", StringComparison.Ordinal));
        Assert.Equal(1, game.Count("ump_reset"));
    }

    /// <summary>
    /// With a failure at once, all three items are requested in turn. With an answer after 60 s the
    /// first request times out, and the other two are not tried.
    /// </summary>
    [Theory]
    [InlineData(0, true, "ftue_open_high ftue_open_medium ftue_open_all")]
    [InlineData(60, false, "ftue_open_high")]
    public void A_preload_tries_each_unit_id_after_no_fill_but_not_after_a_time_out(float delay, bool fails, string items)
    {
        using var game = Launch();
        game.Script.AnswerAllLoads(new Reply(delay, fails));
        game.PassStartup();

        foreach (var request in new[] { "ad_mrec_loadrequest", "ad_appopen_loadrequest" })
        {
            Assert.Equal(items.Split(' '), game.Values(request, "item"));
            Assert.Distinct(game.Values(request, "id"));
        }

        // With no advertisement loaded, the year screen is left out as well.
        Assert.Equal(0, game.Count("year_confirm_show"));
    }

    [Fact]
    public void A_build_in_review_opens_without_advertisements()
    {
        // A bundleVersion of 0 in the remote configuration is what makes this build count as in
        // review. Even a forced interstitial is then refused.
        using var game = Launch(prepare: () => WriteRemoteConfig("""{ "bundleVersion": 0 }"""));
        game.PassStartup();
        Assert.Equal((0, 0), (game.Count("ad_mrec_loadrequest"), game.Count("ad_appopen_loadrequest")));
        Assert.Equal(["ShowNotTime Inter"], Request(AdType.Inter, force: true));
        Assert.True(game.CanReach(game.Hud._sortGuestButton));
        Assert.Empty(game.Banners);
    }

    [Fact]
    public void The_attribution_key_reaches_the_client_and_no_file()
    {
        using var game = Launch();
        game.PassStartup();
        var key = AdsSettings.Instance!.AppsFlyerDevKey;
        Assert.Equal(22, key.Length);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("onConversionDataFail"));
        // Distinct keeps the order of first appearance, so this also requires the launch to be
        // logged before any revenue.
        Assert.Equal(["launch", "ad_revenue"], game.EventsIn(LocalAttribution.FileName).Select(logged => logged.Name).Distinct());
        // GetFiles looks only at the top level of the data folder, so a file in a subfolder is not
        // covered.
        game.Restart(() => Assert.DoesNotContain(key, string.Concat(Directory.GetFiles(game.DataPath).Select(File.ReadAllText))));
    }

    [Fact]
    public void The_same_input_gives_the_same_events()
    {
        // Returns each event with its parameters, in order. Two separate games must agree in all
        // of it, so a random choice or a clock value that differs between runs fails the test if
        // it reaches an event.
        static string[] Story()
        {
            using var game = Launch();
            game.PassStartup();
            game.Win();
            game.CloseAd();
            return [.. game.Events.Select(logged => logged.Name + logged.Params.ToJsonString())];
        }

        Assert.Equal(Story(), Story());
    }

    // Late answers get their time to arrive, and a rewarded request must not be refused for anything left in flight.
    static void AssertReachesGame(Play game)
    {
        // Steps of 0.05 s mean 20 frames per simulated second, which keeps the long waits short to
        // run.
        game.FrameTime = 0.05;
        game.PassStartup();
        // Longer than the 18 s of the slowest reply that still comes.
        game.RunFor(20);
        game.AssertPlayable();
        Assert.False(AdsSplash.IsShowing);
        // No frame runs after the request, so only answers given during the call itself are
        // examined.
        Assert.DoesNotContain("ShowNotTime Reward", Request(AdType.Reward));
    }
}
