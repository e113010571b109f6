/*
 * Checks what reaches analytics when the game logs events, paid impressions and user properties. A
 * call on FirebaseManager or AdsManager ends up in game.Events with its name and JSON parameters,
 * in the attribution events, or in the log lines, and the tests read the newest entries there. The
 * order matters: events logged while the game opens come first, so a test looks at the end of the
 * list or skips the count it took before.
 */
using static Services.Tests.Stories;

namespace Services.Tests;

public class EventTests
{
    [Fact]
    public void An_event_is_cleaned_and_its_values_keep_their_kind()
    {
        using var game = Open();
        FirebaseManager.LogEvent("A Very-Long Name " + new string('x', 28), new()
        {
            ["Long Text"] = "Ab-" + new string('c', 57),
            ["empty"] = "",
            ["absent"] = null,
            ["whole"] = 7,
            ["real"] = 0.1f,
            ["flag"] = true,
            ["member"] = AdType.RewardInter,
        });

        // The name is 17 + 28 = 45 characters and is cut to 32, which leaves 15 of the x's. The
        // text value is 3 + 57 = 60 characters and is cut to 40, which leaves 37 of the c's.
        var (name, parameters) = game.Events[^1];
        var cut = new string('c', 37);
        Assert.Equal("a_very_long_name_" + new string('x', 15), name);
        // An empty text is kept but a null is left out. Numbers stay numbers, with 0.1f written as
        // 0.1, while the flag and the enum member become text.
        Assert.Equal(
            $$"""{"long_text":"ab_{{cut}}","empty":"","whole":7,"real":0.1,"flag":"True","member":"RewardInter"}""",
            parameters.ToJsonString());
    }

    [Fact]
    public void Debug_mode_holds_back_the_cleaned_events_only_and_fetches_past_the_cache()
    {
        using var game = Open();
        while (!DebugMode.IsOn) DebugMode.Count++;
        // Opening the game has already logged events, so only those after this count are compared.
        var before = game.Events.Count;
        FirebaseManager.LogEvent("cleaned");
        FirebaseManager.LogEvent("As It-Is", "Key", "Value");
        AdsManager.LogImpressionData(AdMediation.ADMOB, "Level Win", "Unit", new AdValue(1250, "EUR"));
        FirebaseManager.FetchAsync(_ => { }, 12);
        game.Step();

        // The one-argument event is missing, while the one with a key and value arrives with its
        // capitals, space and hyphen untouched.
        Assert.Equal(["As It-Is", "paid_ad_impression"], game.Events.Skip(before).Select(logged => logged.Name));
        // The 12 passed to FetchAsync is overridden by a cache age of zero in debug mode.
        Assert.Equal(TimeSpan.Zero, ((LocalRemoteConfig)Clients.RemoteConfig).CacheAge);
        var (paid, revenue) = (game.Events[^1].Params, game.EventsIn(LocalAttribution.FileName)[^1].Params);
        // 1250 micros are 1250 / 1,000,000 = 0.00125 of the currency. Analytics gets the placement
        // cleaned to level_win; the attribution record keeps it as given.
        Assert.Equal((0.00125, "EUR", "level_win"), ((double)paid["value"]!, $"{paid["currency"]}", $"{paid["ad_format"]}"));
        Assert.Equal((0.00125, "Level Win"), ((double)revenue["revenue"]!, $"{revenue["ad_type"]}"));
    }

    [Fact]
    public void Before_any_set_up_the_operations_only_warn()
    {
        using var app = new TestApp();
        FirebaseManager.LogEvent("cleaned");
        FirebaseManager.LogEvent("plain", "key", 1);
        FirebaseManager.SetUser("level", 2);
        FirebaseManager.LogLevelUp(2, "Two");
        // Four calls leave three warnings, so one of them returns silently; none may throw.
        // Reading a remote value gives back the fallback passed in.
        Assert.Equal(["Firebase NULL", "Firebase NULL", "Firebase NULL"], app.LogLines);
        Assert.Equal(4, FirebaseManager.RemoteGetValueInt("adShowFromLevel", 4));
    }

    [Fact]
    public void The_standard_events_and_the_user_record_reach_analytics()
    {
        using var game = Open();
        FirebaseManager.LogLevelEnd(3, "Big Lot", gameMode: "Easy");
        FirebaseManager.LogSpendVirtualCurrency(50, "Coins", CurrencyType.Soft, "VIP Space", 3);
        AdsManager.UserData.isVIP = true;
        // A null value is allowed here. The call also writes the player's record, which is how the
        // isVIP set just above appears in the log.
        FirebaseManager.SetUser("level", null);

        Assert.Equal(
            [
                """{"level":3,"level_name":"big_lot","game_mode":"easy"}""",
                """{"value":50,"currency_name":"coins","currency_type":"soft","item_name":"vip_space","level":3}""",
            ],
            game.Events.TakeLast(2).Select(logged => logged.Params.ToJsonString()));
        Assert.Contains("Firebase SetUser: is_vip property: True", game.LogLines);
        Assert.Equal("Firebase AnalyticStatus: Initialized", game.LogLines[^1]);
    }
}
