/*
 * Lists name and wire type of each member that the saved configuration and user record must have.
 * SaveFileTests walks these lists twice: once to fill the fields by reflection, and once to
 * compare them with what an independent decoder finds in the file. The order counts as well, since
 * the decoded names are compared as a sequence. An edit here therefore means that files already
 * written, and the programs that share them, no longer agree with the tests.
 */
namespace Base.Tests;

/// <summary>
/// The members of the save file's two records, in stream order, with the types that they have on the wire. Other programs
/// read and write the file by these names, so this is the file format and no mirror of the code.
/// </summary>
static class SaveFileLayout
{
    /// <summary>
    /// A member of an ancestor is stored as the ancestor's name, a plus sign and the field's name,
    /// which keeps it apart from a plain entry with the same field name. So _isVip and
    /// UserDataBase+_isVip are two members of one record.
    /// </summary>
    const string Config = "GameConfigBase+", User = "UserDataBase+";

    /// <summary>
    /// These settings occur twice in the stream, first under the plain name and later with the
    /// prefix. Each name must stand exactly once in Settings, because its wire type is looked up
    /// there with Single, which throws on none or several. _adShowInterFTUE and
    /// _adUseNativeTimeReLoad are left out, as they are stored only once.
    /// </summary>
    static readonly string[] ProtectedSettings =
    [
        "_FTUE_Character", "_FTUE_CharacterSelect", "_FTUE_Level", "_FTUE_LevelVariant", "_timePlayToShowAd",
        "_timePlayToShowAdReduce", "_timeToWaitOpenAd", "_timePlayToShowOpenAd", "_adShowBannerFTUE", "_adShowFromLevel",
        "_adInterOnStart", "_adInterOnComplete", "_adUseNativeBannerSwitch", "_adUseNativeBannerHeight", "_adUseBannerSwitch",
        "_adUseBannerTimeReLoad", "_rewardLevel", "_rewardByAd", "_rewardLevelScale", "_reviceCountDown", "_reviceCountMax",
        "_reviceNoThankCountDown", "_reviceFree", "_reviceType",
    ];

    /// <summary>
    /// Static initialisers run in textual order, so this list and ProtectedSettings must stay above
    /// GameConfig, which is built from both; below it they would still be null. Its 33 entries and
    /// the 24 protected ones make the 57 members. A new protected setting needs an entry in both
    /// lists.
    /// </summary>
    static readonly (string Name, Type Wire)[] Settings =
    [
        ("bundleVersion", typeof(int)), ("forceVersion", typeof(string)), ("inAppUpdate", typeof(bool)),
        ("FTUE_Play", typeof(bool)), ("_FTUE_Character", typeof(string)), ("_FTUE_CharacterSelect", typeof(bool)),
        ("_FTUE_Level", typeof(string)), ("_FTUE_LevelVariant", typeof(string)), ("_timePlayToShowAd", typeof(float)),
        ("_timePlayToShowAdReduce", typeof(float)), ("_timeToWaitOpenAd", typeof(float)),
        ("_timePlayToShowOpenAd", typeof(float)), ("_adShowInterFTUE", typeof(int)), ("_adShowBannerFTUE", typeof(int)),
        ("_adShowFromLevel", typeof(int)), ("_adInterOnStart", typeof(bool)), ("_adInterOnComplete", typeof(bool)),
        ("adUseNative", typeof(bool)), ("_adUseNativeBannerSwitch", typeof(int)), ("_adUseNativeTimeReLoad", typeof(int)),
        ("_adUseNativeBannerHeight", typeof(int)), ("_adUseBannerSwitch", typeof(int)),
        ("_adUseBannerTimeReLoad", typeof(int)), ("adUseInPlay", typeof(bool)), ("forceInterToReward", typeof(bool)),
        ("_rewardLevel", typeof(int)), ("_rewardByAd", typeof(int)), ("_rewardLevelScale", typeof(float)),
        ("_reviceCountDown", typeof(int)), ("_reviceCountMax", typeof(int)), ("_reviceNoThankCountDown", typeof(int)),
        ("_reviceFree", typeof(int)), ("_reviceType", typeof(CurrencyType)),
    ];

    /// <summary>57 members: the settings, then the protected ones once more.</summary>
    public static readonly (string Name, Type Wire)[] GameConfig =
    [
        .. Settings,
        .. ProtectedSettings.Select(name => (Config + name, Settings.Single(setting => setting.Name == name).Wire)),
    ];

    /// <summary>36 members: the record's own fields, the public and protected ones it inherits, then the base's others.</summary>
    public static readonly (string Name, Type Wire)[] UserData =
    [
        ("totalWin", typeof(int)), ("totalComplete", typeof(int)), ("_isFirstTime", typeof(bool)),
        ("_levelPoint", typeof(float)), ("_winPoint", typeof(float)), ("_losePoint", typeof(float)),
        ("_winStreak", typeof(int)), ("_loseStreak", typeof(int)),
        ("_isRemovedAds", typeof(bool)), ("_isVip", typeof(bool)), ("_totalSoftCurrency", typeof(int)),
        ("_adBanner", typeof(long)), ("id", typeof(string)), ("name", typeof(string)), ("countryCode", typeof(string)),
        (User + "_isNew", typeof(bool)), (User + "_isRemovedAds", typeof(bool)), (User + "_isVip", typeof(bool)),
        (User + "_totalSoftCurrency", typeof(int)), (User + "_totalSoftEarn", typeof(int)),
        (User + "_totalSoftSpend", typeof(int)), (User + "_totalHardCurrency", typeof(int)),
        (User + "_totalHardEarn", typeof(int)), (User + "_totalHardSpend", typeof(int)),
        (User + "_versionInstall", typeof(int)), (User + "_versionCurrent", typeof(int)), (User + "_session", typeof(int)),
        (User + "_totalPlay", typeof(long)), (User + "_totalTimePlay", typeof(long)),
        (User + "_adInterstitial", typeof(long)), (User + "_adRewarded", typeof(long)), (User + "_abTesting", typeof(string)),
        (User + "<user_id>k__BackingField", typeof(string)), (User + "<advertising_id>k__BackingField", typeof(string)),
        (User + "<appsflyer_id>k__BackingField", typeof(string)), (User + "<ironSource_id>k__BackingField", typeof(string)),
    ];
}
