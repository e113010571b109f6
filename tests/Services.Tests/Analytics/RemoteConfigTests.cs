/*
 * Checks which remote settings end up in DataManager.GameConfig for good, bad and late
 * configuration files. WriteRemoteConfig has to run in the prepare step of Launch, because the
 * fetch belongs to the start-up. The good file is then read back after a crash without a network,
 * and the bad ones are compared with a fresh GameConfig.
 */
using System.Globalization;
using static Services.Tests.Stories;

namespace Services.Tests;

public class RemoteConfigTests
{
    /// <summary>
    /// Four usable settings and one that is refused: rewardByAd may not be -5 and stays at 250.
    /// </summary>
    const string Valid =
        """{ "adShowFromLevel": 7, "timeToWaitOpenAd": 2.5, "adUseNative": true, "FTUE_Level": "two", "rewardByAd": -5 }""";

    [Fact]
    public void A_valid_file_changes_its_settings_under_any_culture_and_they_are_saved_at_once()
    {
        // Here the dot separates groups, so a parse that followed the culture could read 2.5 as
        // 25.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        using var game = Launch(prepare: () => WriteRemoteConfig(Valid));
        game.RunFor(1);
        Assert.Equal(TimeSpan.FromHours(12), ((LocalRemoteConfig)Clients.RemoteConfig).CacheAge);
        // With no network after the crash, the values can come only from what was saved before it.
        game.GoOffline();
        game.Crash();
        game.RunFor(1);

        var config = DataManager.GameConfig!;
        Assert.Equal(
            (7, 2.5f, true, "two"),
            (config.adShowFromLevel, config.timeToWaitOpenAd, config.adUseNative, config.FTUE_Level));
        // One setting was refused and the other is absent from the file, so both keep their
        // defaults.
        Assert.Equal((250, 8.6f), (config.rewardByAd, config.timePlayToShowOpenAd));
    }

    /// <summary>
    /// Text that cannot be read as a whole ends in unkownerror, and one object in place of a text
    /// spoils the valid 7 beside it. Values that merely have the wrong kind are passed over one by
    /// one, so that fetch still counts as a success. A valid file that takes 3 seconds is too late
    /// for both attempts.
    /// </summary>
    [Theory]
    [InlineData("""{ "adShowFromLevel": 7, """, 0, "unkownerror")]
    [InlineData("[7]", 0, "unkownerror")]
    [InlineData("null", 0, "unkownerror")]
    [InlineData("", 0, "unkownerror")]
    [InlineData("""{ "adShowFromLevel": 7, "FTUE_Level": {} }""", 0, "unkownerror")]
    [InlineData("""{ "adShowFromLevel": "soon", "timeToWaitOpenAd": "Infinity", "adUseNative": 3 }""", 0, "success")]
    [InlineData(Valid, 3, "timeout timeout")]
    public void A_malformed_or_late_file_changes_no_setting(string text, float delay, string outcomes)
    {
        using var game = Launch(new ServiceScript { RemoteFetch = Reply.After(delay) }, () => WriteRemoteConfig(text));
        game.PassStartup();

        game.AssertPlayable();
        Assert.Equal(Describe(new GameConfig()), Describe(DataManager.GameConfig!));
        // The second word of each event name is the stage reached, so the joined words give the
        // course of the fetch.
        var stages = game.Events.Select(logged => logged.Name.Split('_')).Where(words => words[0] == "dofetchremotedata");
        Assert.Equal($"checking fetching {outcomes}", string.Join(' ', stages.Select(words => words[1])));

        // Reflection takes in public properties added later, and the JSON adds whatever the
        // serializer writes.
        static string Describe(GameConfig config) =>
            string.Join(' ', typeof(GameConfig).GetProperties().Select(setting => setting.GetValue(config))) + Json.Write(config);
    }
}
