using Fennoway.Staging;
using Varnel;

namespace Harness;

/// <summary>The real game without a window, opened on a level: what a player can do and see there.</summary>
public sealed partial class Play : TestApp
{
    readonly bool easyLevels;

    public Play(PlayOptions options) : base(
        Boot(options),
        new TestDevice { ScreenWidth = options.Screen.Width, ScreenHeight = options.Screen.Height },
        run => run with { Seed = options.Seed })
    {
        easyLevels = options.EasyLevels;
        Script = options.Services;
        if (options.Start != FirstScene.Services) AwaitLevel();
    }

    public GamePlay Game => GamePlay.Instance;
    public GameplayUI Hud => Main.UI.GetScreen<GameplayUI>()!;
    public int Coins => GameData.CoinData;
    public int FreeSpaces => Game.parkingCtrl.GetParkAvailable();

    /// <summary>The guests who have yet to board, front first, in the letters of <see cref="Sketch"/>.</summary>
    public string Queue => Sketch.Letters(Game.totalGuestColor);

    /// <summary>The cars that can be tapped: those on the board, then those on the belts.</summary>
    public IEnumerable<BaseCar> Cars => Game.listCarOnArea.Concat(Game.listConveyorBelt.SelectMany(belt => belt.listCarTf));

    /// <summary>The popup that is up, the toast aside.</summary>
    public Popup? OpenPopup =>
        Main.UI?.GetAllPopups().LastOrDefault(popup => popup is { IsShowing: true } and not NotificationAlert);

    public string? Toast => Main.UI.GetPopup<NotificationAlert>() is { IsShowing: true } toast ? toast._msgText.Value : null;

    /// <summary>No car drives, nobody boards and no shuffle runs.</summary>
    public bool IsAtRest => Game is { countCarMove: 0, isShuffle: false } && (!Game.isFilling || Game.State == LevelState.Won);

    /// <summary>Opens a level of the content folder.</summary>
    public static Play Stored(int level, bool easy = false) => new(new PlayOptions { Level = level, EasyLevels = easy });

    /// <summary>Opens a small level written with <see cref="Sketch"/>, as level 1.</summary>
    public static Play Level(
        CarInfo[] cars, string guests, GarageInfo[]? garages = null, ConveyorBeltInfo[]? belts = null, int coins = 0) =>
        new(new PlayOptions { Record = Sketch.Level(cars, guests, garages, belts), Coins = coins });

    /// <summary>Starts another level in this run, which is much quicker than a new one.</summary>
    /// <param name="record">Stands in for that level's file.</param>
    public void StartLevel(int level, LevelData? record = null)
    {
        Substitute(level, easyLevels, record);
        OpenPopup?.Hide();
        GamePlay.LevelTotal = level;
        Game.StartGame();
        AwaitBoard();
    }

    /// <summary>Quits, launches again on the same data folder and waits for the level.</summary>
    public void Relaunch()
    {
        Restart();
        PassStartup();
        AwaitLevel();
    }

    /// <summary>Plays on until the last tap has had all its consequences.</summary>
    public void Settle() => RunUntil(() => IsAtRest, timeout: 120);

    /// <summary>Plays on until a popup is up and has finished opening.</summary>
    public T Await<T>() where T : Popup
    {
        RunUntil(() => OpenPopup is T, timeout: 10, $"{typeof(T).Name} is open");
        RunFor(0.6);
        return (T)OpenPopup!;
    }

    /// <summary>Plays on until no popup covers the board any more.</summary>
    public void AwaitBoard() =>
        RunUntil(() => Main.UI.GetAllPopups().All(popup => popup is NotificationAlert or { IsRunning: false }), timeout: 10);

    static Action Boot(PlayOptions options)
    {
        var isFirstLaunch = true;
        return () =>
        {
            if (isFirstLaunch) StorePlayer(options);
            isFirstLaunch = false;
            Substitute(options.Level, options.EasyLevels, options.Record);
            Launcher.Boot(new() { Start = options.Start, EasyLevels = options.EasyLevels, Services = options.Services });
        };
    }

    static void StorePlayer(PlayOptions options)
    {
        (GamePlay.LevelTotal, GameData.CoinData) = (options.Level, options.Coins);
        if (!options.MeetsLevelPopups)
        {
            GameData.IsRatingPopupShown = GameData.IsRatingPopupShown1 = GameData.IsParkingSpacePopupShown = true;
            GameData.IsSupperGoldPopupShown = GameData.IsRankingPopupShown = GameData.IsNoAdDiscountShown = true;
        }

        options.Prepare?.Invoke();
    }

    static void Substitute(int level, bool easy, LevelData? record)
    {
        if (record is null) return;
        Resources.Register(LevelDataAsset.PathOf(level, easy), () => new LevelDataAsset { levelData = record });
    }

    void AwaitLevel() => RunUntil(() => Main.UI?.GetScreen<GameplayUI>() is { IsShowing: true });
}
