namespace Fennoway;

/// <summary>The timed race against four rivals: every won level brings a ticket, and the first three places earn coins.</summary>
public sealed class RankingManager : SingletonMono<RankingManager>
{
    public const int maxTickets = 30;

    const string EntrantsKey = "FakePlayers";
    const int RivalCount = 4;

    static readonly (string Label, int Coins)[] Places = [("1st", 20000), ("2nd", 10000), ("3rd", 5000), ("4th", 0), ("5th", 0)];

    public List<FakePlayer> fakePlayers = [];

    /// <summary>The player's car, then the rivals'.</summary>
    public Sprite[] _carSprites = [];

    public float timeInit = GameData.TwoDays;

    /// <summary>The race's clock, as its button and its board show it.</summary>
    public static string TimeLabel => IsDoneRace() ? "Finish" : Countdown.Race.Label;

    /// <summary>A race has run out, and waits on the board.</summary>
    public static bool IsDoneRace() => GameData.TimeRaceRanking <= 0 && !GameData.IsRaceActive;

    /// <summary>The coins of the places that earn any, from the first down.</summary>
    public static IEnumerable<int> Prizes => Places.Select(place => place.Coins).Where(coins => coins > 0);

    public void StartRace()
    {
        (GameData.TimeRaceRanking, GameData.TicketsPlayer, GameData.IsRaceActive) = (timeInit, 0, true);
        InitPlayer();
    }

    /// <summary>Begins a race unless one is running or a finished one waits on the board.</summary>
    public void StartRaceIfIdle()
    {
        if (!GameData.IsRaceActive && !IsDoneRace()) StartRace();
    }

    public void ResetRace()
    {
        GameData.IsRaceActive = false;
        StartRace();
    }

    public void EndRace()
    {
        (GameData.TimeRaceRanking, GameData.IsRaceActive) = (0, false);
        CaculatorReward();
        SetDataFakePlayers(fakePlayers);
    }

    /// <summary>Lines up the player and four new rivals.</summary>
    public void InitPlayer()
    {
        string[] names = [FakePlayer.PlayerName, .. new FakePlayerGenerator().GenerateFakePlayerNames(RivalCount)];
        fakePlayers = [.. names.Select((name, i) => new FakePlayer(name, 0, 0, 0, 0, CarAt(i)) { carIndex = i })];
        SetDataFakePlayers(fakePlayers);
    }

    public List<FakePlayer> DataFakePlayers()
    {
        var stored = Main.Save.Prefs.GetList<FakePlayer>(EntrantsKey, []);
        foreach (var entrant in stored) entrant.car = CarAt(entrant.carIndex);
        return stored;
    }

    /// <summary>Saves the whole preference store with it.</summary>
    public void SetDataFakePlayers(List<FakePlayer> list) => Main.Save.Prefs.SetList(EntrantsKey, list);

    public FakePlayer? GetPlayer() => fakePlayers.Find(entrant => entrant.IsPlayer);

    public void OnUpdateRankingEvent(UpdateRankingEvent e) => OnLevelWin();

    public void OnLevelWin()
    {
        if (!GameData.IsRaceActive) return;
        GameData.TicketsPlayer++;
        AddDataFakePlayer();
    }

    /// <summary>Pays the player's reward, with coins that fly from a point.</summary>
    public void GetReward(Transform pointSpawnCoin)
    {
        if (GetPlayer() is not { } player) return;
        Log.Info($"Player: {player.name} Reward: {player.reward}");
        Main.EventBus.Publish(new AddCoinGameEvent { Coin = player.reward, AddCoinEffect = true, PointSpawm = pointSpawnCoin });
    }

    /// <summary>Forgets the entrants, and every other preference with them.</summary>
    public void ClearData()
    {
        fakePlayers.Clear();
        Prefs.DeleteAll();
    }

    protected override void OnStart()
    {
        Main.EventBus.Subscribe<UpdateRankingEvent>(OnUpdateRankingEvent);
        fakePlayers = DataFakePlayers();
    }

    protected override void OnUpdate()
    {
        if (GamePlay.CurrentLevel < Config.Level_Show_Ranking || IsDoneRace()) return;
        Countdown.Race.Tick();
        if (GameData.TimeRaceRanking <= 0) EndRace();
    }

    protected override void OnDestroy() => Main.EventBus?.Unsubscribe<UpdateRankingEvent>(OnUpdateRankingEvent);

    /// <summary>What a rival gains while the player wins one level.</summary>
    static int TicketAddFake() => (Rng.Value * 100) switch { <= 5 => 3, <= 10 => 2, <= 60 => 1, _ => Rng.Range(0, 2) };

    Sprite? CarAt(int index) => _carSprites.ElementAtOrDefault(index);

    // The ranks follow the tickets as they stand after this win, most first. Equal tickets keep the order they had, so
    // whoever got there first stays ahead, and whoever has reached the finish keeps their place and their time.
    void AddDataFakePlayer()
    {
        foreach (var entrant in fakePlayers.Where(entrant => entrant.tickets < maxTickets))
        {
            entrant.tickets = entrant.IsPlayer ? GameData.TicketsPlayer : Math.Min(maxTickets, entrant.tickets + TicketAddFake());
            entrant.timeTaken = timeInit - GameData.TimeRaceRanking;
        }

        fakePlayers = [.. fakePlayers.OrderByDescending(entrant => entrant.tickets)];
        foreach (var (index, entrant) in fakePlayers.Index()) entrant.rank = index + 1;
        SetDataFakePlayers(fakePlayers);
        RefreshFakePlayer();
    }

    void RefreshFakePlayer()
    {
        foreach (var e in fakePlayers)
            Log.Info($"Player: {e.name}, Rank: {e.rank},Tickets: {e.tickets}, Time: {e.timeTaken},Reward: {e.reward}");
        Log.Info($"Time Race Left: {GameData.TimeRaceRanking}");
    }

    void CaculatorReward()
    {
        foreach (var entrant in fakePlayers)
        {
            var place = entrant.rank >= 1 && entrant.rank <= Places.Length ? Places[entrant.rank - 1] : Places[^1];
            entrant.reward = place.Coins;
            Log.Info($"{place.Label}: {entrant.name}");
        }
    }
}
