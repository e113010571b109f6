using Base;

namespace Fennoway;

/// <summary>The game controller: owns the level in play and runs its flow. This file holds its state and starts levels.</summary>
public sealed partial class GamePlay : SingletonMono<GamePlay>
{
    public const int FrameRate = 60;

    const float EmojiPeriod = 2;
    const float MinCameraSize = 13, MaxCameraSize = 99;

    /// <summary>A screen of the reference shape would get the reference size. Taller ones get more, and keep its width.</summary>
    const float ReferenceShape = 16f / 9, ReferenceCameraSize = 12;

    SlowUpdateProc slowUpdateProc = null!;

    public ParkingCtrl parkingCtrl = null!;
    public LevelsController levelCtrl = null!;
    public EmojiCtrl emojiCtrl = null!;
    public PointSpawnGuest pointSpawnGuest = null!;
    public GuestCount guestCount = null!;
    public BoundMap boundMap = null!;

    /// <summary>Tinted with the colour of the guest at the front.</summary>
    public SpriteRenderer colorBoard = null!;

    /// <summary>The record colours (1 to 8) of all guests who have yet to board, the standing ones first.</summary>
    public List<int> totalGuestColor = [];

    /// <summary>The standing guests, front first.</summary>
    public readonly List<Guest> listCurrGuest = [];

    /// <summary>The cars that stand on the board. Those on a belt are not among them.</summary>
    public readonly List<BaseCar> listCarOnArea = [];

    /// <summary>The cars in the parking row, in order of arrival.</summary>
    public readonly List<BaseCar> listCarOnPark = [];

    /// <summary>The hidden cars of the board, then the garages.</summary>
    public readonly List<MaskCarObj> listMaskCarObj = [];

    public readonly List<ConveyorBelt> listConveyorBelt = [];

    /// <summary>The cars that drive to a space, or are full and have not left yet. They hold a loss off.</summary>
    public int countCarMove;

    /// <summary>A boarding run is under way, and will go on by itself.</summary>
    public bool isFilling;

    /// <summary>The VIP booster is armed: the next tapped car goes to the VIP space.</summary>
    public bool isShowVip;

    public bool isShuffle;

    /// <summary>The orthographic size that suits a screen.</summary>
    public static float CameraSizeFor(Vector2 screen) =>
        Math.Clamp(screen.Y / screen.X / ReferenceShape * ReferenceCameraSize, MinCameraSize, MaxCameraSize);

    /// <summary>Starts the stored level.</summary>
    public void StartGame()
    {
        var level = LevelTotal;
        Tracking.ResetTracking();
        ClearLevel();
        State = levelCtrl.SpawnLevel(level, this) ? LevelState.Playing : LevelState.NoBoard;
        Main.UI.ShowScreen<GameplayUI>();
        Sounds.StartMusic();

        SetLevelPlay(level);
        LevelEvents.LogStart(level);
        if (level >= Config.Level_Show_Ranking) RankingManager.Instance.StartRaceIfIdle();

        if (totalGuestColor is [var first, ..]) TintBoard(first - 1);
        CheckNextGuest(isSort: false, isStart: true);
        guestCount.UpdateCount(totalGuestColor.Count);
        pickColor = [];
        ShowTut(NoColor);
    }

    public void ReplayGame()
    {
        StartGame();
        ShowPopupInLevel();
    }

    protected override void OnWake()
    {
        slowUpdateProc = new SlowUpdateProc(CheckSpawnEmoji, EmojiPeriod);
        Application.TargetFrameRate = FrameRate;
        GameAds.NoteInterstitials();
    }

    protected override void OnStart()
    {
        Camera.Main!.OrthographicSize = CameraSizeFor(Screen.Size);
        boundMap.GetBoundMap();
        pointSpawnGuest.CreateListPoint();
        ReplayGame();
    }

    protected override void OnUpdate()
    {
        slowUpdateProc.ProceedOnUpdate();
        ReadTap();
    }

    // Nothing of the last attempt may act on the next. Cars and guests end their own movements as they return to the pool.
    void ClearLevel()
    {
        shuffle?.Stop();
        pendingLoss?.Stop();
        HideTut();
        listConveyorBelt.Clear();
        listMaskCarObj.Clear();
        listCarOnArea.Clear();
        listCarOnPark.Clear();
        listCurrGuest.Clear();
        parkingCtrl.Init();
        levelCtrl.DespawnAll();
        isFilling = isShowVip = isShuffle = false;
        countCarMove = countStopAllConveyor = 0;
    }
}
