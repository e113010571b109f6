namespace Varnel;

/// <summary>The hub: managers register here as they wake, and all other code reaches them through its accessors.</summary>
public sealed class Main : Component
{
    static readonly RunLocal<GameFrameworkLinkedList<GameFrameworkComponent>> registered = new(() => []);
    static readonly RunLocal<Dictionary<Type, GameFrameworkComponent>> handedOut = new(() => []);

    /// <summary>Despite the name: when set, the hub's object survives scene loads.</summary>
    public bool isDestroyingOnLoad;

    // Each is empty until the hub has started, and stays so when the scene lacks that manager.
    public static Observer Observer => Manager<Observer>();
    public static EventBus EventBus => Manager<EventBus>();
    public static StateMachine State => Manager<StateMachine>();
    public static PoolManager Pool => Manager<PoolManager>();
    public static CommandManager Command => Manager<CommandManager>();
    public static SceneManager Scene => Manager<SceneManager>();
    public static ResourceManager Res => Manager<ResourceManager>();
    public static SaveManager Save => Manager<SaveManager>();
    public static NetworkManager Network => Manager<NetworkManager>();
    public static WebRequestManager WebRequest => Manager<WebRequestManager>();
    public static GameConfigs Configs => Manager<GameConfigs>();
    public static UIManager UI => Manager<UIManager>();
    public static SoundManager Sound => Manager<SoundManager>();
    public static LocalizationManager Localization => Manager<LocalizationManager>();
    public static EntityManager Entity => Manager<EntityManager>();
    public static TimeManager Time => Manager<TimeManager>();
    public static AbilityManager Ability => Manager<AbilityManager>();
    public static Performance Performance => Manager<Performance>();

    static GameFrameworkLinkedList<GameFrameworkComponent> SGameFrameworkComponents => registered.Value;

    /// <summary>Keeps the first manager of each exact type, until <see cref="Shutdown"/>.</summary>
    public static void Register(GameFrameworkComponent? component)
    {
        if (component is not { IsAlive: true })
            Logg.Log("Game Framework component is invalid.");
        else if (Get(component.GetType()) is not null)
            Logg.Log($"Game Framework component type {component.GetType().FullName} is already exist.");
        else
            SGameFrameworkComponents.AddLast(component);
    }

    /// <summary>The manager of exactly this type; one of a derived class is not found.</summary>
    public static GameFrameworkComponent? Get(Type type) => First(candidate => candidate == type);

    /// <summary>The manager whose type has this short or full name.</summary>
    public static GameFrameworkComponent? Get(string typeName) =>
        First(type => type.FullName == typeName || type.Name == typeName);

    public static T? GetFrameworkComponent<T>() where T : GameFrameworkComponent => (T?)Get(typeof(T));

    /// <summary>Fills the accessors with the managers that are registered now.</summary>
    public static void InitComponents()
    {
        handedOut.Value = SGameFrameworkComponents.ToDictionary(manager => manager.GetType());
        Log.Info("Init Components Done!");
    }

    /// <summary>Forgets the registrations. The accessors keep their managers until a hub starts again.</summary>
    public static void Shutdown(ShutdownType shutdownType)
    {
        Logg.Log($"Shutdown Game Framework ({shutdownType})...");
        SGameFrameworkComponents.Clear();
        if (shutdownType == ShutdownType.Quit) Application.Quit();
        else if (shutdownType == ShutdownType.Restart) Scenes.Load(Scenes.Active.BuildIndex);
    }

    protected override void OnWake()
    {
        if (isDestroyingOnLoad) SceneObject.KeepAcrossScenes();
    }

    protected override void OnStart() => InitComponents();

    static T Manager<T>() where T : GameFrameworkComponent => (T)handedOut.Value.GetValueOrDefault(typeof(T))!;

    static GameFrameworkComponent? First(Func<Type, bool> matches) =>
        SGameFrameworkComponents.FirstOrDefault(manager => matches(manager.GetType()));
}

/// <summary>What follows a shutdown of the hub.</summary>
public enum ShutdownType : byte { None, Restart, Quit }
