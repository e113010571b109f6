namespace Playtest;

/// <summary>One seed's soak. Everything in it follows from the seed and the length, so a failure can be played again.</summary>
sealed class SoakRun(int seed, double hours, bool watchesMemory)
{
    const int Chapters = 12;

    /// <summary>Restarts would hide a leak, so they end after these chapters and the counting begins.</summary>
    const int ChaptersWithRestarts = 4;

    static readonly (int, int)[] Screens = [(1080, 1920), (1080, 2340), (1536, 2048)];

    public Tally Tally { get; } = new();
    public Census Census { get; } = new(watchesMemory);

    /// <summary>Answers what went wrong first, if anything did.</summary>
    public string? Play()
    {
        string? report = null;
        try
        {
            var dice = new Random(seed);
            using var play = new Play(Player(dice));
            report = Release(new Monkey(play, dice, Tally), play);
        }
        catch (HarnessException atLaunchOrQuit)
        {
            report ??= atLaunchOrQuit.Message;
        }

        return report;
    }

    string? Release(Monkey monkey, Play play)
    {
        try
        {
            PlayChapters(monkey);
            return null;
        }
        catch (Exception failure)
        {
            var evidence = Path.Combine(Path.GetTempPath(), $"fennoway-soak-{seed}");
            play.SaveScreenshot(Path.Combine(evidence, "screen.png"));
            File.Copy(play.PathOf(play.Run.Options.LogFileName), Path.Combine(evidence, "game.log"), overwrite: true);
            return $"{(failure is HarnessException ? failure.Message : failure)}\n{monkey.Story}\nScreen and log: {evidence}";
        }
    }

    /// <summary>Odd seeds are a fresh install; even ones come back to some later level.</summary>
    PlayOptions Player(Random dice) => new()
    {
        Seed = seed,
        Start = seed % 8 == 0 ? dice.Pick(Enum.GetValues<FirstScene>()) : FirstScene.Services,
        Level = seed % 2 == 1 ? 1 : dice.Next(2, LevelsController.MaxLevel + 10),
        EasyLevels = seed % 3 == 0,
        Screen = dice.Pick(Screens),
        MeetsLevelPopups = true,
        Services = new(),
    };

    void PlayChapters(Monkey monkey)
    {
        for (var chapter = 1; chapter <= Chapters; chapter++)
        {
            monkey.MayRestart = chapter <= ChaptersWithRestarts;
            while (monkey.Hours < hours * chapter / Chapters) monkey.TakeTurn();
            if (chapter < ChaptersWithRestarts) continue;

            while (!Referee.HasGame) monkey.Proceed();
            Census.Take(monkey.Hours);
        }
    }
}
