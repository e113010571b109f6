using static Services.AdMediation;

namespace Services;

/// <summary>Which networks run, where their advertisements go, and the ids and keys of the outside services.</summary>
public sealed class AdsSettings : DataAsset
{
    public const string ResourceName = "AdsSettingsAsset";

    static readonly RunLocal<AdsSettings?> instance = new();

    public AdMediation _flagsNetWork;

    /// <summary>The networks in the order they start; the first is the default one.</summary>
    public List<AdMediation> adsNetWork = [IRON, ADMOB];

    /// <summary>A secret: it comes from the settings file alone and is never logged.</summary>
    public string AppsFlyerDevKey = "";

    public string AppleAppId = "";
    public string urlPrivacyPolicyANDROID = "";
    public string urlPrivacyPolicyIOS = "";

    public AdMediation useBanner = IRON;
    public BannerPos bannerPosition = BannerPos.BottomCenter;
    public bool fixBannerSmallSize;

    /// <summary>The height kept free for the banner, in canvas units.</summary>
    public int customSafeBannerArea = 50;

    public AdMediation useMRec = ADMOB;
    public int autoReLoadMax = 3;

    /// <summary>With this many interstitials to each rewarded advertisement, the next is a rewarded one. 0 is never.</summary>
    public float ratioInterPerReward = 5;

    public bool showIRON;
    public string ironAndroidAppKey = "";
    public string ironIOSAppKey = "";

    public bool showMAX;
    public string maxSdkKey = "";
    public AdUnitIdBase MAX_Android = new();
    public AdUnitIdBase MAX_iOS = new();

    public bool showADMOB;
    public bool useAdmobTestAdUnitId;
    public AdUnitId ADMOB_Android = new();
    public AdUnitId ADMOB_iOS = new();

    /// <summary>The shipped asset. While it cannot be loaded this is nothing, and the next read tries again.</summary>
    public static AdsSettings? Instance => instance.Value ??= Resources.Load<AdsSettings>(ResourceName);

    /// <summary>Apple's platforms take the iOS values, and every other one the Android values.</summary>
    public static bool IsApplePlatform => Application.Platform is PlatformKind.IPhone or PlatformKind.MacOS;

    public AdUnitId AdmobIds => IsApplePlatform ? ADMOB_iOS : ADMOB_Android;
    public AdUnitIdBase MaxIds => IsApplePlatform ? MAX_iOS : MAX_Android;
    public string PrivacyPolicyUrl => IsApplePlatform ? urlPrivacyPolicyIOS : urlPrivacyPolicyANDROID;

    /// <summary><see cref="adsNetWork"/> as flags. Writing a supported combination replaces that list.</summary>
    public AdMediation flagsNetWork
    {
        get => _flagsNetWork != NONE ? _flagsNetWork : _flagsNetWork = FlagsOfList();
        set
        {
            if (value == _flagsNetWork) return;
            var isSupported = value is NONE or IRON or MAX or ADMOB or (IRON | ADMOB) or (MAX | ADMOB);
            _flagsNetWork = isSupported ? value : NONE;
            adsNetWork = [.. Enum.GetValues<AdMediation>().Where(network => (_flagsNetWork & network) != NONE)];
            showIRON |= _flagsNetWork.HasFlag(IRON);
            if (!isSupported) Log.Error("NOT SUPPORT");
            else if (value != NONE) Log.Info($"Use Mediation: {string.Join(" + ", adsNetWork)}");
        }
    }

    AdMediation FlagsOfList()
    {
        if (!adsNetWork.Contains(ADMOB)) return NONE;
        return ADMOB | (adsNetWork.Contains(IRON) ? IRON : adsNetWork.Contains(MAX) ? MAX : NONE);
    }
}
