namespace Playtest;

/// <summary>A measured figure, and the most that it should be.</summary>
readonly record struct Figure(string Name, double Value, double Limit, string Unit = "");

/// <summary>Measures the game on its fullest level, with the race, every offer and the banner running.</summary>
sealed class Benchmark : IDisposable
{
    const double OneFrame = 1000.0 / GamePlay.FrameRate, TapPause = 0.35, IdleSeconds = 25;
    const int Rounds = 5;

    readonly Play play = new(new PlayOptions { Coins = 1_000_000, Prepare = () => GameData.IsInterstitialShown = true });

    public Benchmark()
    {
        (Level, Cars) = Enumerable.Range(1, LevelsController.MaxLevel).Select(level => (level, CarsOf(level))).MaxBy(x => x.Item2);
        Services.AdsManager.ShowBanner();
        play.RunUntil(() => play.Banners.Any());
    }

    public int Level { get; }
    public int Cars { get; }

    public IEnumerable<Figure> Measure()
    {
        // The hardest start there is: straight from the first level, with next to nothing in the pools.
        var first = new FrameLog(play);
        first.Step(() => Start(Level));
        yield return new("Level start, the first time", first.Percentile(1), OneFrame, "ms");

        // This round also gives the runtime the time to optimise its code.
        Win(first);

        var starts = new FrameLog(play);
        for (var level = 1; level <= LevelsController.MaxLevel; level++) starts.Step(() => Start(level));
        yield return new("Level start, the slowest of all levels", starts.Percentile(1), OneFrame, "ms");

        var played = new FrameLog(play);
        for (var round = 0; round < Rounds; round++) Win(played);
        yield return new($"Logic and draw list, median of {played.Frames.Count} frames", played.Percentile(0.5), 0.25, "ms");
        yield return new("Logic and draw list, 99th percentile", played.Percentile(0.99), 1, "ms");
        yield return new("Draw calls, at most", played.Frames.Max(frame => frame.DrawCalls), 12);
        yield return new($"Full collections in {Rounds} levels", played.Frames.Sum(frame => frame.FullCollections), 0);

        Start(Level);
        var idle = new FrameLog(play);
        idle.RunFor(IdleSeconds);
        idle.Frames.Clear();
        idle.RunFor(IdleSeconds);
        yield return new($"Allocation in {idle.Frames.Count} idle frames", idle.Frames.Sum(frame => frame.Bytes), 0, "bytes");
    }

    public void Dispose() => play.Dispose();

    static int CarsOf(int level)
    {
        var record = LevelDataAsset.Load(LevelDataAsset.PathOf(level, easy: false)).levelData;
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
}
