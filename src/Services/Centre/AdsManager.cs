using Base;

namespace Services;

/// <summary>
/// The ads centre: the game's one entry point for advertisements. It decides whether one may be shown, picks the network and
/// the format, and pauses the game around it. Requests are answered through their callback and never throw.
/// </summary>
public sealed partial class AdsManager : Component
{
    public const string TemplatePath = "AdsManager";

    const string Tag = "[AdsManager] ";
    const string MissingCentre = "The AdsManager object could not be found.";
    const int MaxRewardFactor = 5;

    static readonly RunInstance<AdsManager> first = new();
    static readonly RunLocal<State> state = new(() => new State());

    public AdsToast? adsToast;
    public AdsSplash? adsSplash;
    public IronHelper iron = null!;
    public MaxHelper max = null!;
    public AdmobHelper admob = null!;
    public bool isDebug;

    public static AdsManager? instance => first.Value;
    public static AdmobHelper? ADMOB => instance?.admob;

    /// <summary>The networks have been started.</summary>
    public static bool IsInit => Shared.IsInit;

    /// <exception cref="InvalidOperationException">The settings asset cannot be loaded.</exception>
    public static AdsSettings SettingsAds
    {
        get => Shared.settingsAds ??= Resources.Load<AdsSettings>(AdsSettings.ResourceName)
            ?? throw new InvalidOperationException("[AdsManager]AdsSettings NULL --> Please creat from Base SDK/Ads Settings");
        set => Shared.settingsAds = value;
    }

    public static List<AdMediation> AdsNetwork => SettingsAds.adsNetWork;
    public static AdMediation DefaultMediation => AdsNetwork.FirstOrDefault();

    /// <summary>The player's record, or a stand-in until it is loaded.</summary>
    public static UserData UserData => Shared.UserData = DataManager.UserData ?? Shared.UserData;

    /// <summary>The game's configuration, or a stand-in until it is loaded.</summary>
    public static GameConfig GameConfig => Shared.GameConfig = DataManager.GameConfig ?? Shared.GameConfig;

    public static bool IsNotShowAds => UserData.isVIP || UserData.isRemovedAds;
    public static bool InterIsReady => instance?.Networks.Any(network => network.InterIsReady) == true;
    public static bool RewardIsReady => instance?.Networks.Any(network => network.RewardIsReady) == true;

    /// <summary>The coins for a rewarded advertisement, which grow with the number already watched.</summary>
    public static int SoftCurrencyByReward =>
        (int)(GameConfig.rewardByAd * Math.Clamp(1 + UserData.adTotal * GameConfig.rewardLevelScale, 1, MaxRewardFactor));

    public static bool IsDebug
    {
        get => instance?.isDebug == true;
        set => instance?.isDebug = value;
    }

    static State Shared => state.Value;

    IAdNetwork[] Networks => [iron, max, admob];

    /// <summary>Makes the ads centre from its template when there is none yet.</summary>
    /// <exception cref="InvalidOperationException">There is no template either.</exception>
    public static AdsManager CheckInstance() => first.Value ??= Resources.Load<AdsManager>(TemplatePath)?.Clone()
        ?? throw new InvalidOperationException($"{MissingCentre} Add its template from the resources folder to the scene.");

    public static void Init(bool initBanner) => CheckInstance().StartRoutine(DOInit(initBanner));

    /// <summary>Starts the listed networks and makes room for the banner. Once it has finished, it does nothing.</summary>
    public static IEnumerator<Wait> DOInit(bool initBanner)
    {
        var centre = CheckInstance();
        if (IsInit) yield break;
        foreach (var network in AdsNetwork.ToArray())
        {
            Log($"{Tag}Init {network}");
            switch (network)
            {
                case AdMediation.IRON: centre.iron.Init(); break;
                case AdMediation.MAX: centre.max.Init(); break;
                case AdMediation.ADMOB: yield return Wait.For(centre.admob.DOInit(centre.OnAdmobStarted)); break;
                default: LogError($"{Tag}Init {network} NOT SUPPORT"); break;
            }
        }

        yield return Wait.For(UpdateBannerArea());
        if (initBanner) InitBanner();
        Shared.IsInit = true;
    }

    /// <summary>Stops or resumes game time and sound, with the main-thread queue's next turn.</summary>
    public static void PauseApp(bool pause) => MainThreadDispatcher.Enqueue(() =>
    {
        Engine.Log.Info($"PauseApp {pause}");

        // Every failure asks to resume, also one that befalls another format while an advertisement is up.
        if (!pause && Clients.Ads.IsCoveringScreen) return;
        Audio.IsPaused = pause;
        Time.Scale = pause ? 0 : 1;
    });

    public static void Log(string text)
    {
        if (IsDebug) Engine.Log.Info(text);
    }

    public static void LogWarning(string text)
    {
        if (IsDebug) Engine.Log.Warning(text);
    }

    public static void LogError(string text) => Engine.Log.Error(text);

    public static void LogException(Exception error) => Engine.Log.Exception(error);

    protected override void OnWake()
    {
        if (!first.Claim(this)) Engine.Log.Warning($"{Tag}Destroy{instance}");
    }

    protected override void OnStart()
    {
        Shared.internetStatus = Application.Reachability;
        UserDataBase.OnVIPChanged += OnVIPChanged;
        UserDataBase.OnRemovedAdsChanged += OnRemovedAdsChanged;
        DebugMode.OnChanged += DebugModeOnChanged;
        Clients.Ads.AppStateChanged += OnAppStateChanged;
        IsDebug = DebugMode.IsOn;
    }

    protected override void OnDestroy()
    {
        UserDataBase.OnVIPChanged -= OnVIPChanged;
        UserDataBase.OnRemovedAdsChanged -= OnRemovedAdsChanged;
        DebugMode.OnChanged -= DebugModeOnChanged;
        Clients.Ads.AppStateChanged -= OnAppStateChanged;
    }

    void DebugModeOnChanged(bool isOn) => IsDebug = isOn;

    void OnAdmobStarted(bool hasStarted)
    {
        var isDefault = DefaultMediation == AdMediation.ADMOB;
        Engine.Log.Info($"AdmobHelper Init {hasStarted.Upper()} --> {(isDefault ? "AUTO LOAD" : "DON'T LOAD")}");
        if (!isDefault) return;
        admob.InterInit();
        admob.RewardInit();
    }

    IAdNetwork? NetworkOf(AdMediation mediation) => Array.Find(Networks, network => network.mediation == mediation);

    /// <summary>Starts the AdMob client, if need be, and then one of its formats.</summary>
    void StartAdmobFormat(Func<AdmobFormat> choose) => MainThreadDispatcher.Enqueue(admob.DOInit(hasStarted =>
    {
        if (hasStarted) choose().Init();
    }));

    sealed partial class State
    {
        public bool IsInit;
        public AdsSettings? settingsAds;
        public UserData UserData = new();

        public GameConfig GameConfig = new()
        {
            timePlayToShowAd = 15,
            timePlayToShowAdReduce = 0,
            timeToWaitOpenAd = 5,
            timePlayToShowOpenAd = 15,
        };
    }
}
