namespace Playtest;

/// <summary>A measured figure, and the most that it should be.</summary>
readonly record struct Figure(string Name, double Value, double Limit, string Unit = "");

/// <summary>Measures the game on its fullest level, with the race, every offer and the banner running.</summary>
sealed class Benchmark : IDisposable
{
    public const int MostDrawCalls = 12;

    const double OneFrame = 1000.0 / GamePlay.FrameRate, TapPause = 0.35, IdleSeconds = 28, SettleSeconds = 120;
    const int Rounds = 5;

    readonly Play play = new(new PlayOptions { Coins = 1_000_000, Prepare = () => GameData.IsInterstitialShown = true });

    public Benchmark()
    {
        Level = Levels.MaxBy(CarsOf);
        Cars = CarsOf(Level);
        Services.AdsManager.ShowBanner();
        play.RunUntil(() => play.Banners.Any());
    }

    public int Level { get; }
    public int Cars { get; }

    static IEnumerable<int> Levels => Enumerable.Range(1, LevelsController.MaxLevel);

    string? Product => play.Banners.SingleOrDefault()?.Card.Title.Value;

    public IEnumerable<Figure> Measure()
    {
        new FrameLog(play).RunFor(seconds: 3);

        // As a player meets them: the pools have to grow, and the code of each novelty runs for the first time.
        var starts = new FrameLog(play);
        for (var level = 2; level <= LevelsController.MaxLevel; level++) starts.Step(() => Start(level));
        var slowest = starts.Frames.Index().MaxBy(start => start.Item.Milliseconds).Index + 2;
        yield return new("Level start, median of all levels", starts.Percentile(0.5), OneFrame, "ms");
        yield return new($"Level start, the slowest (level {slowest})", starts.Percentile(1), OneFrame, "ms");

        // One round gives the runtime the time to optimise its code.
        Win(new FrameLog(play));
        var played = new FrameLog(play);
        GC.Collect();
        for (var round = 0; round < Rounds; round++) Win(played);
        yield return new($"Logic and draw list, median of {played.Frames.Count} frames", played.Percentile(0.5), 0.25, "ms");
        yield return new("Logic and draw list, 99th percentile", played.Percentile(0.99), 1, "ms");
        yield return new("Draw calls, at most", played.Frames.Max(frame => frame.DrawCalls), MostDrawCalls);
        yield return new($"Full collections in {Rounds} levels", played.Frames.Sum(frame => frame.FullCollections), 0);

        var beltLevel = Levels.Last(level => RecordOf(level).ConveyorBeltInfo.Count > 0);
        yield return new($"Allocation in {IdleSeconds} idle seconds", AllocationAtRest(Level), 0, "bytes");
        yield return new($"The same beside the belt of level {beltLevel}", AllocationAtRest(beltLevel), 0, "bytes");
    }

    public void Dispose() => play.Dispose();

    static LevelData RecordOf(int level) => LevelDataAsset.Load(LevelDataAsset.PathOf(level, easy: false)).levelData;

    static int CarsOf(int level)
    {
        var record = RecordOf(level);
        return record.CarInfo.Count + record.GarageInfo.Sum(garage => garage.cars.Count)
                                    + record.ConveyorBeltInfo.Sum(belt => belt.cars.Count);
    }

    void Start(int level)
    {
        play.OpenPopup?.Hide();
        GamePlay.LevelTotal = level;
        play.Game.ReplayGame();
    }

    /// <summary>Taps briskly, and sorts the queue whenever the row is stuck, until the win's confetti has fallen.</summary>
    void Win(FrameLog log)
    {
        Start(Level);
        while (play.OpenPopup is not WinPopup)
        {
            if (play.Game.State == LevelState.Lost) log.Step(() => play.Game.SortGuest(numFill: 5));
            else if (play.BestMove() is { } car) play.QueueTap(Camera.Main!.WorldToScreen(play.TapPointOf(car)!.Value.XYZ()));
            log.RunFor(TapPause);
        }

        log.RunFor(seconds: 3);
    }

    /// <summary>Between two of the banner's products: a change of product is an impression, which is written to a file.</summary>
    long AllocationAtRest(int level)
    {
        Start(level);
        play.RunFor(SettleSeconds);
        var before = Product;
        play.RunUntil(() => Product is { Length: > 0 } now && now != before, timeout: 90);
        play.RunFor(seconds: 0.5);

        var log = new FrameLog(play);
        log.RunFor(IdleSeconds);
        return log.Frames.Sum(frame => frame.Bytes);
    }
}
