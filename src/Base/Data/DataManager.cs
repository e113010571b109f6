namespace Base;

/// <summary>
/// Owns the saved game record for the whole run. Its static members may be asked at any time, with or without the component:
/// the records are absent until the first load.
/// </summary>
public sealed partial class DataManager : DataManagerBase
{
    static readonly RunInstance<DataManager> first = new();
    static readonly RunLocal<GameData?> record = new();
    static readonly RunLocal<bool> isLoaded = new();
    static readonly RunEvent<LoadedDelegate> loaded = new();

    public int bundleVersion = 1;

    /// <summary>The record of a player without a readable save file.</summary>
    public GameData gameData = new();

    public delegate void LoadedDelegate();

    /// <summary>Raised at the end of every load request, also a repeated one.</summary>
    public static event LoadedDelegate? OnLoaded { add => loaded.Add(value); remove => loaded.Remove(value); }

    /// <summary>Raised after <see cref="OnLoaded"/>.</summary>
    public event Action? onLoadCompleted;

    public static DataManager? instance => first.Value;
    public static GameData? GameData => record.Value;
    public static GameConfig? GameConfig => GameData?.gameConfig;
    public static UserData? UserData => GameData?.userData;
    public static bool IsLoaded => isLoaded.Value;
    public static int BundleVersion => instance?.bundleVersion ?? 0;

    /// <summary>Runs the component's <see cref="Load"/>; without a component it ends at once.</summary>
    public static IEnumerator<Wait> DOLoad()
    {
        if (instance is { } manager) yield return Wait.For(manager.Load());
    }

    public static IEnumerator<Wait> WaitDataLoaded()
    {
        yield return Wait.Until(static () => IsLoaded);
    }

    public static void Save()
    {
        if (instance is null) Log.Error("DataManager NULL");
        else if (!IsLoaded) Log.Error($"DataManager IsLoaded: {IsLoaded}");
        else Save(GameData, onError: null);
    }

    /// <summary>The first request reads the file in its first step and ends a frame later. Later ones only announce.</summary>
    public IEnumerator<Wait> Load()
    {
        var isFirstRequest = !IsLoaded;
        if (isFirstRequest)
        {
            record.Value = ReadSaveFile() ?? gameData.Clone();
            MarkVersion(record.Value.userData);
            isLoaded.Value = true;
        }

        loaded.Handlers?.Invoke();
        onLoadCompleted?.Invoke();
        if (isFirstRequest) yield return Wait.NextFrame;
    }

    /// <summary>Counts plays and results. They reach the file with the next save.</summary>
    public void OnGameStateChanged(GameState current, GameState last, object? data)
    {
        if (UserData is not { } user) return;
        if (current == GameState.Complete) user.totalWin++;
        if (current is GameState.Complete or GameState.GameOver) user.totalComplete++;
        else if (current == GameState.Play || last == GameState.Ready) user.totalPlay++;
    }

    protected override void OnWake()
    {
        if (!first.Claim(this)) return;
        base.OnWake();
        GameStateManager.OnGameStateChanged += OnGameStateChanged;
    }

    protected override void OnStart()
    {
        if (loadOnStart && !IsLoaded) StartRoutine(Load());
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused && saveOnPause) Save();
    }

    protected override void OnQuit()
    {
        if (saveOnQuit) Save();
    }

    protected override void OnDestroy() => GameStateManager.OnGameStateChanged -= OnGameStateChanged;

    GameData? ReadSaveFile()
    {
        if (Load<GameData>() is not { } saved) return null;

        // Whatever the fields' types promise, a stream may lack either record.
        saved.gameConfig ??= gameData.gameConfig;
        saved.userData ??= gameData.userData;
        saved.userData.isFirstTime = false;
        return saved;
    }

    void MarkVersion(UserData user)
    {
        var isFresh = user.versionCurrent == 0;
        if (!isFresh && user.versionCurrent == bundleVersion) return;
        if (isFresh) user.isFirstTime = true;
        user.isNew = isFresh;
        user.versionCurrent = bundleVersion;
    }
}
