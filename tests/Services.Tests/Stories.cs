using Fennoway;

namespace Services.Tests;

/// <summary>The beginnings and the checks that the stories about the services share.</summary>
static class Stories
{
    /// <summary>One car and its guests: a tap on the middle of the board wins it.</summary>
    public static PlayOptions Tiny =>
        new() { Record = Sketch.Level([Sketch.Car(Sketch.Red)], "RRRR"), Services = new ServiceScript() };

    /// <summary>The first frame of a first launch through the start-up sequence.</summary>
    public static Play Launch(ServiceScript? script = null, Action? prepare = null) =>
        new(Tiny with { Start = FirstScene.Services, Services = script ?? new ServiceScript(), Prepare = prepare });

    /// <summary>The game, opened directly, once its advertisements have had time to load.</summary>
    public static Play Open(ServiceScript? script = null, Action<AdsSettings>? settings = null)
    {
        var game = new Play(Tiny with { Services = script ?? new(), Prepare = () => settings?.Invoke(AdsSettings.Instance!) });
        game.RunFor(1);
        return game;
    }

    public static void WriteRemoteConfig(string json) =>
        File.WriteAllText(Path.Combine(Application.DataPath, LocalRemoteConfig.FileName), json);

    /// <summary>Makes a request, and gives the list that its answers are added to.</summary>
    public static List<string> Request(AdType type, bool force = false)
    {
        var answers = new List<string>();
        void Hear(AdEvent status, AdType format) => answers.Add($"{status} {format}");
        if (type == AdType.Inter) AdsManager.ShowInterstitial(Hear, forceToShow: force);
        else AdsManager.ShowVideoReward(Hear);
        return answers;
    }

    extension(Play game)
    {
        public int Count(string eventName) => game.Events.Count(logged => logged.Name == eventName);

        /// <summary>One parameter of every event of a name, oldest first.</summary>
        public string[] Values(string eventName, string parameter) =>
            [.. game.Events.Where(logged => logged.Name == eventName).Select(logged => $"{logged.Params[parameter]}")];

        public void Win()
        {
            game.Tap(0, 0);
            game.Tap(game.Await<WinPopup>()._btnNextLevel);
        }

        /// <summary>The game runs, can be heard and can be reached.</summary>
        public void AssertPlayable()
        {
            Assert.Equal((1, 1, false), (Time.Scale, Audio.MasterVolume, Audio.IsPaused));
            Assert.Null(game.Overlay);
            Assert.True(game.CanReach(game.Hud._settingsButton));
        }
    }
}
