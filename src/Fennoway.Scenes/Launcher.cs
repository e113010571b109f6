using Base;

namespace Fennoway.Staging;

/// <summary>Puts the game together in a fresh run: its resources, its scenes, and the first of them on screen.</summary>
public static class Launcher
{
    public const int FirstSceneIndex = 0, MainSceneIndex = 1, GameSceneIndex = 3;

    public static void Boot(LaunchOptions options)
    {
        var hasStartup = options.Start == FirstScene.Services;
        VibrationManager.GameSwitch = static () => GameData.Vibration;
        ServiceObjects.Build(options);
        if (hasStartup) Scenes.Register(FirstSceneIndex, "Start-up", StartupScene.Build);
        else Scenes.Register(FirstSceneIndex, "Loading", LoadingScene.Build);

        Scenes.Register(MainSceneIndex, "Main", () =>
        {
            MainScene.Build();
            if (!hasStartup) new SceneObject("Game opener").Add<GameOpener>();
        });
        Scenes.Register(GameSceneIndex, "Game", () => GameScene.Build(options));
        Scenes.Load(options.Start == FirstScene.Game ? MainSceneIndex : FirstSceneIndex);
    }
}
