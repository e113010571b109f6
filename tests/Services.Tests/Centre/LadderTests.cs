/*
 * Checks which network and format serve a request when the first choice cannot. The settings name
 * the networks, a failed request starts the load of a substitute, and the following request is
 * served by it; that is why the tests ask twice with half a second between. Each fallback leaves
 * its own analytics event, and the answers tell the caller why the first attempt came to nothing.
 */
using static Services.AdMediation;
using static Services.Tests.Stories;

namespace Services.Tests;

public class LadderTests
{
    /// <summary>
    /// The event name is only a key for the step taken: the MAX row for Inter ends in reward, yet
    /// the advertisement shown is an Inter.
    /// </summary>
    [Theory]
    [InlineData(IRON, AdType.Inter, "ad_inter_iron_admob_inter")]
    [InlineData(MAX, AdType.Inter, "ad_inter_max_admob_reward")]
    [InlineData(IRON, AdType.Reward, "ad_reward_iron_admob_reward")]
    [InlineData(MAX, AdType.Reward, "ad_reward_max_admob_reward")]
    public void An_inert_network_fails_once_and_so_starts_the_format_that_serves_the_next_request(
        AdMediation network, AdType type, string fallbackEvent)
    {
        using var game = Open(settings: settings => settings.flagsNetWork = network | ADMOB);
        // The failure is the immediate and sole answer; nothing is shown in place of the refused
        // request itself.
        Assert.Equal([$"ShowFailed {type}"], Request(type));
        game.RunFor(0.5);

        Request(type);
        Assert.Equal(type, game.WatchAd());
        Assert.Equal(["admob"], game.Values(fallbackEvent, "ad_platform"));
    }

    /// <summary>
    /// The second event name ends in inte because it is cut at 32 characters. Its text must stay as
    /// it is to match what is logged.
    /// </summary>
    [Theory]
    [InlineData(AdType.Inter, "LoadNotAvaiable Inter", "ad_inter_admob_reward_inter")]
    [InlineData(AdType.Reward, "ShowNotAvailable Reward", "ad_reward_iron_admob_reward_inte")]
    public void The_rewarded_interstitial_stands_in_for_a_format_without_fill(AdType type, string refusal, string fallbackEvent)
    {
        using var game = Open(new ServiceScript { Loads = { [type] = Reply.Failure } });
        Assert.Equal([refusal], Request(type));
        game.RunFor(0.5);

        var answers = Request(type);
        Assert.Equal(AdType.RewardInter, game.WatchAd());
        // The caller hears only a success, reported as Reward even if it asked for Inter or the
        // format shown was RewardInter.
        Assert.Equal(["ShowSuccess Reward"], answers);
        Assert.Equal(1, game.Count(fallbackEvent));
    }

    [Fact]
    public void An_interstitial_falls_back_to_a_rewarded_one_only_where_the_configuration_says_so()
    {
        // With both formats failing, a loaded Reward is the one thing left, and it is not used
        // until forceInterToReward is set.
        using var game = Open(new() { Loads = { [AdType.Inter] = Reply.Failure, [AdType.RewardInter] = Reply.Failure } });
        Assert.Equal(["LoadNotAvaiable Inter"], Request(AdType.Inter));
        game.RunFor(0.5);
        AdsManager.GameConfig.forceInterToReward = true;
        Assert.Equal(["Show Reward"], Request(AdType.Inter));
    }

    [Theory]
    [InlineData(NONE, "ShowNotAvailable")]
    [InlineData(IRON, "ShowFailed")]
    [InlineData(MAX, "ShowFailed")]
    public void Without_a_live_network_every_request_fails_and_none_blocks_the_next(AdMediation network, string failure)
    {
        using var game = Open(settings: settings => settings.adsNetWork = network == NONE ? [] : [network]);
        // Each format is asked for twice in a row, since a failure that left a show marked as
        // running would change the second answer.
        foreach (var type in new[] { AdType.Reward, AdType.Reward, AdType.Inter, AdType.Inter })
        {
            Assert.Equal([$"{failure} {type}"], Request(type));
            game.Step();
        }
    }

    [Theory]
    [InlineData(IRON | ADMOB, "IRON ADMOB", "Use Mediation: IRON + ADMOB")]
    [InlineData(MAX, "MAX", "Use Mediation: MAX")]
    [InlineData(IRON | MAX, "", "NOT SUPPORT")]
    public void The_flags_choose_the_networks(AdMediation flags, string networks, string line)
    {
        using var app = new TestApp();
        var settings = AdsSettings.Instance!;
        Assert.Equal(ADMOB, settings.flagsNetWork);
        // Assigning the flags rebuilds adsNetWork and logs the choice. IRON with MAX is not
        // supported and leaves the list empty.
        settings.flagsNetWork = flags;
        Assert.Equal((networks, line), (string.Join(' ', settings.adsNetWork), app.LogLines[^1]));
    }
}
