using Base;

namespace Services;

/// <summary>
/// Ties the game configuration to remote configuration: its values are the defaults, and a fetch replaces them.
/// </summary>
public static class FirebaseRemote
{
    const float TimeOut = 2.5f;
    const int CacheHours = 12;

    static readonly Setting[] Settings =
    [
        Whole("bundleVersion", c => c.bundleVersion, (c, v) => c.bundleVersion = v),
        Text("forceVersion", c => c.forceVersion, (c, v) => c.forceVersion = v),
        Flag("inAppUpdate", c => c.inAppUpdate, (c, v) => c.inAppUpdate = v),
        Flag("FTUE_Play", c => c.FTUE_Play, (c, v) => c.FTUE_Play = v),
        Text("FTUE_Character", c => c.FTUE_Character, (c, v) => c.FTUE_Character = v),
        Flag("FTUE_CharacterSelect", c => c.FTUE_CharacterSelect, (c, v) => c.FTUE_CharacterSelect = v),
        Text("FTUE_Level", c => c.FTUE_Level, (c, v) => c.FTUE_Level = v),
        Text("FTUE_LevelVariant", c => c.FTUE_LevelVariant, (c, v) => c.FTUE_LevelVariant = v),
        Real("timePlayToShowAd", c => c.timePlayToShowAd, (c, v) => c.timePlayToShowAd = v),
        Real("timePlayToShowAdReduce", c => c.timePlayToShowAdReduce, (c, v) => c.timePlayToShowAdReduce = v),
        Real("timePlayToShowOpenAd", c => c.timePlayToShowOpenAd, (c, v) => c.timePlayToShowOpenAd = v),
        Real("timeToWaitOpenAd", c => c.timeToWaitOpenAd, (c, v) => c.timeToWaitOpenAd = v),
        Whole("adShowInterFTUE", c => c.adShowInterFTUE, (c, v) => c.adShowInterFTUE = v),
        Whole("adShowFromLevel", c => c.adShowFromLevel, (c, v) => c.adShowFromLevel = v),
        Flag("adInterOnStart", c => c.adInterOnStart, (c, v) => c.adInterOnStart = v),
        Flag("adInterOnComplete", c => c.adInterOnComplete, (c, v) => c.adInterOnComplete = v),
        Flag("adUseNative", c => c.adUseNative, (c, v) => c.adUseNative = v),
        Whole("adUseNativeTimeReLoad", c => c.adUseNativeTimeReLoad, (c, v) => c.adUseNativeTimeReLoad = v),
        Whole("adUseNativeBannerSwitch", c => c.adUseNativeBannerSwitch, (c, v) => c.adUseNativeBannerSwitch = v),
        Whole("adUseBannerTimeReLoad", c => c.adUseBannerTimeReLoad, (c, v) => c.adUseBannerTimeReLoad = v),
        Whole("adUseBannerSwitch", c => c.adUseBannerSwitch, (c, v) => c.adUseBannerSwitch = v),
        Flag("adUseInPlay", c => c.adUseInPlay, (c, v) => c.adUseInPlay = v),
        Flag("forceInterToReward", c => c.forceInterToReward, (c, v) => c.forceInterToReward = v),
        Whole("rewardLevel", c => c.rewardLevel, (c, v) => c.rewardLevel = v),
        Whole("rewardByAd", c => c.rewardByAd, (c, v) => c.rewardByAd = v),
        Real("rewardLevelScale", c => c.rewardLevelScale, (c, v) => c.rewardLevelScale = v),
    ];

    static GameConfig gameConfig =>
        DataManager.GameConfig ?? throw new InvalidOperationException("The game data are not loaded.");

    /// <summary>Brings the services up, with the current settings as the remote defaults.</summary>
    public static IEnumerator<Wait> Init() =>
        FirebaseManager.DoCheckStatus(Settings.ToDictionary(each => each.Key, each => each.Read(gameConfig)), TimeOut);

    /// <summary>Fetches the remote values. Only a success changes and saves the settings.</summary>
    public static IEnumerator<Wait> Get() => FirebaseManager.DoFetchRemoteData(Apply, CacheHours, TimeOut);

    static void Apply(FirebaseStatus outcome)
    {
        if (outcome != FirebaseStatus.Success) return;
        Log.Guard(() =>
        {
            foreach (var setting in Settings) setting.Refresh(gameConfig);
            DataManager.Save();
        });
        FirebaseManager.LogStatus();
    }

    static Setting Whole(string key, Func<GameConfig, int> read, Action<GameConfig, int> write) =>
        Of(key, read, write, FirebaseManager.RemoteGetValueInt);

    static Setting Real(string key, Func<GameConfig, float> read, Action<GameConfig, float> write) =>
        Of(key, read, write, FirebaseManager.RemoteGetValueFloat);

    static Setting Flag(string key, Func<GameConfig, bool> read, Action<GameConfig, bool> write) =>
        Of(key, read, write, FirebaseManager.RemoteGetValueBoolean);

    static Setting Text(string key, Func<GameConfig, string?> read, Action<GameConfig, string> write) =>
        Of(key, config => read(config) ?? "", write, FirebaseManager.RemoteGetValueString);

    static Setting Of<T>(string key, Func<GameConfig, T> read, Action<GameConfig, T> write, Func<string, T, T> remote)
        where T : notnull =>
        new(key, config => read(config), config => write(config, remote(key, read(config))));

    sealed record Setting(string Key, Func<GameConfig, object> Read, Action<GameConfig> Refresh);
}
