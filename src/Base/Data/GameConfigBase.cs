/*
 * Holds tunable settings as fields with starting values, read through properties of the same name.
 * Most properties pass the field through, while the others use Positive or NotNegative to replace
 * an out-of-range value on reading, and the reward setters use KeepIfPositive to refuse one on
 * writing. DataManager reads the version and reward settings to judge updates and to size
 * advertisement rewards.
 */
namespace Base;

/// <summary>
/// The settings of advertising, rewards and the first session. A value that a save file or the remote configuration lacks
/// arrives as 0, so some properties repair their field when they are read.
/// </summary>
[Serializable]
public class GameConfigBase
{
    // The names, the order and the access of these fields are the layout of the save file.
    public int bundleVersion = 999999999;
    /// <summary>
    /// Long enough to be parsed by DataManager.IsForceUpdate, yet not later than a running version
    /// such as 1.0.0, so it forces nothing.
    /// </summary>
    public string? forceVersion = "0.0.0";
    public bool inAppUpdate = true;
    public bool FTUE_Play = true;
    protected string? _FTUE_Character = "masarati";
    protected bool _FTUE_CharacterSelect;
    protected string? _FTUE_Level = "";
    protected string? _FTUE_LevelVariant = "";
    protected float _timePlayToShowAd = 15;
    protected float _timePlayToShowAdReduce = 15;
    protected float _timeToWaitOpenAd = 8.6f;
    protected float _timePlayToShowOpenAd = 8.6f;
    public int _adShowInterFTUE = 1;
    protected int _adShowBannerFTUE = 1;
    protected int _adShowFromLevel;
    protected bool _adInterOnStart = true;
    protected bool _adInterOnComplete = true;
    public bool adUseNative;
    protected int _adUseNativeBannerSwitch = 3;
    public int _adUseNativeTimeReLoad = 15;
    protected int _adUseNativeBannerHeight = 34;
    protected int _adUseBannerSwitch = 3;
    /// <summary>
    /// Starts at 0, which the property does not accept, so the first read through it yields 29 and
    /// stores that.
    /// </summary>
    protected int _adUseBannerTimeReLoad;
    public bool adUseInPlay;
    public bool forceInterToReward;
    /// <summary>
    /// A fresh record gives 50, but a record in which this arrived as 0 gives the property's
    /// fallback of 10. The starting value and the fallback differ for rewardByAd too.
    /// </summary>
    protected int _rewardLevel = 50;
    protected int _rewardByAd = 250;
    protected float _rewardLevelScale = 0.05f;
    protected int _reviceCountDown = 5;
    protected int _reviceCountMax = 3;
    protected int _reviceNoThankCountDown = 2;
    protected int _reviceFree = 1;
    protected CurrencyType _reviceType;

    /// <summary>
    /// The properties from here to reviceType repair nothing: a value that arrived as 0, false or
    /// null is handed out as such, not as the field's starting value.
    /// </summary>
    public string? FTUE_Character { get => _FTUE_Character; set => _FTUE_Character = value; }
    public bool FTUE_CharacterSelect { get => _FTUE_CharacterSelect; set => _FTUE_CharacterSelect = value; }
    public string? FTUE_Level { get => _FTUE_Level; set => _FTUE_Level = value; }
    public string? FTUE_LevelVariant { get => _FTUE_LevelVariant; set => _FTUE_LevelVariant = value; }
    public float timePlayToShowAd { get => _timePlayToShowAd; set => _timePlayToShowAd = value; }
    public float timePlayToShowAdReduce { get => _timePlayToShowAdReduce; set => _timePlayToShowAdReduce = value; }
    public float timeToWaitOpenAd { get => _timeToWaitOpenAd; set => _timeToWaitOpenAd = value; }
    public float timePlayToShowOpenAd { get => _timePlayToShowOpenAd; set => _timePlayToShowOpenAd = value; }
    public int adShowInterFTUE { get => _adShowInterFTUE; set => _adShowInterFTUE = value; }
    public int adShowBannerFTUE { get => _adShowBannerFTUE; set => _adShowBannerFTUE = value; }
    public bool adInterOnStart { get => _adInterOnStart; set => _adInterOnStart = value; }
    public bool adInterOnComplete { get => _adInterOnComplete; set => _adInterOnComplete = value; }
    public int reviceFree { get => _reviceFree; set => _reviceFree = value; }
    public CurrencyType reviceType { get => _reviceType; set => _reviceType = value; }

    public int adShowFromLevel
    {
        // Zero is a valid level here and stays; only a negative value is reset to 0.
        get => NotNegative(ref _adShowFromLevel, 0);
        set => _adShowFromLevel = value;
    }

    public int adUseNativeBannerSwitch
    {
        get => Positive(ref _adUseNativeBannerSwitch, 3);
        set => _adUseNativeBannerSwitch = value;
    }

    public int adUseNativeTimeReLoad
    {
        // The repair happens only on this path; code that reads the public field directly gets the
        // raw value.
        get => Positive(ref _adUseNativeTimeReLoad, 15);
        set => _adUseNativeTimeReLoad = value;
    }

    public int adUseNativeBannerHeight
    {
        get => Positive(ref _adUseNativeBannerHeight, 34);
        set => _adUseNativeBannerHeight = value;
    }

    public int adUseBannerSwitch
    {
        get => Positive(ref _adUseBannerSwitch, 3);
        set => _adUseBannerSwitch = value;
    }

    public int adUseBannerTimeReLoad
    {
        get => Positive(ref _adUseBannerTimeReLoad, 29);
        set => _adUseBannerTimeReLoad = value;
    }

    public int rewardLevel
    {
        get => Positive(ref _rewardLevel, 10);
        // Setting 0 or less is ignored and the earlier value stays, unlike the banner setters,
        // which store anything and leave the repair to the getter.
        set => KeepIfPositive(ref _rewardLevel, value);
    }

    public int rewardByAd
    {
        get => Positive(ref _rewardByAd, 100);
        set => KeepIfPositive(ref _rewardByAd, value);
    }

    public float rewardLevelScale
    {
        // DataManager multiplies this by the advertisements watched and adds 1, capped at 5. With
        // 0.05 and a rewardByAd of 250, 20 advertisements give factor 2 and a reward of 500; from
        // 80 on it stays at 1250.
        get => Positive(ref _rewardLevelScale, 0.05f);
        set => KeepIfPositive(ref _rewardLevelScale, value);
    }

    public int reviceCountDown
    {
        get => NotNegative(ref _reviceCountDown, 5);
        set => _reviceCountDown = value;
    }

    public int reviceCountMax
    {
        get => NotNegative(ref _reviceCountMax, 0);
        set => _reviceCountMax = value;
    }

    public int reviceNoThankCountDown
    {
        get => NotNegative(ref _reviceNoThankCountDown, 2);
        set => _reviceNoThankCountDown = value;
    }

    /// <summary>
    /// The assignment is also the result, so a read writes the fallback into the field and a later
    /// save keeps it. A NaN fails the comparison and is replaced as well.
    /// </summary>
    static T Positive<T>(ref T setting, T fallback) where T : INumber<T> => setting > T.Zero ? setting : setting = fallback;

    static int NotNegative(ref int setting, int fallback) => setting >= 0 ? setting : setting = fallback;

    static void KeepIfPositive<T>(ref T setting, T value) where T : INumber<T>
    {
        if (value > T.Zero) setting = value;
    }
}
