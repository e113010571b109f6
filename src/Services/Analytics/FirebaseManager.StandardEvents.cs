using Base;

namespace Services;

public sealed partial class FirebaseManager
{
    public static void LogEarnVirtualCurrency(int value, string currencyName, CurrencyType type, string source, int level) =>
        SendWhenReady("virtual_currency_earn", virtualCurrencyParameters(value, currencyName, type, source, level));

    public static void LogSpendVirtualCurrency(int value, string currencyName, CurrencyType type, string purpose, int level) =>
        SendWhenReady("virtual_currency_spend", virtualCurrencyParameters(value, currencyName, type, purpose, level));

    public static void LogLevelStart(
        int level, string levelName, string character = "", string gameMode = "", int userLevel = 0) =>
        SendWhenReady(StandardNames.LevelStart, levelParameters(level, levelName, character, gameMode, userLevel));

    public static void LogLevelUp(int level, string levelName, string character = "", string gameMode = "", int userLevel = 0) =>
        SendWhenReady(StandardNames.LevelUp, levelParameters(level, levelName, character, gameMode, userLevel));

    public static void LogLevelEnd(int level, string levelName, string character = "", string gameMode = "", int userLevel = 0) =>
        SendWhenReady(StandardNames.LevelEnd, levelParameters(level, levelName, character, gameMode, userLevel));

    static List<EventParameter> virtualCurrencyParameters(
        long value, string currency, CurrencyType type, string item, long level) =>
    [
        new(StandardNames.Value, value),
        new(StandardNames.VirtualCurrencyName, ToId(currency)),
        new("currency_type", ToId(type.ToString())),
        new(StandardNames.ItemName, ToId(item)),
        new(StandardNames.Level, level),
    ];

    static List<EventParameter> levelParameters(long level, string levelName, string character, string gameMode, long userLevel)
    {
        List<EventParameter> parameters = [new(StandardNames.Level, level), new(StandardNames.LevelName, ToId(levelName))];
        if (userLevel > 0) parameters.Add(new("user_level", userLevel));
        if (character.Length > 0) parameters.Add(new(StandardNames.Character, ToId(character)));
        if (gameMode.Length > 0) parameters.Add(new("game_mode", ToId(gameMode)));
        return parameters;
    }

    static void SendWhenReady(string eventName, List<EventParameter> parameters)
    {
        if (IsReadyOrWarn()) Clients.Analytics.LogEvent(eventName, parameters);
    }
}
