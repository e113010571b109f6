/*
 * Builds the small application that tests of the core managers run in. The constructor hands Boot
 * to TestApp, Boot registers and loads scene 0, and loading it calls Build, which creates the
 * canvas with its HUD and then the hub with its managers. Members of Main, and so CanvasRoot, can
 * be used only after that.
 */
namespace Varnel.Tests;

/// <summary>An application whose one scene holds a started hub with the core managers and an empty interface.</summary>
sealed class HubApp : TestApp
{
    /// <param name="furnish">Adds to the hub's object before anything wakes.</param>
    public HubApp(Action<SceneObject>? furnish = null) : base(() => Boot(furnish)) { }

    public static Transform CanvasRoot => Main.UI.GetCanvas.Transform;

    static void Boot(Action<SceneObject>? furnish)
    {
        Scenes.Register(0, "Hub", () => Build(furnish));
        Scenes.Load(0);
        // One frame of no length lets the hub start without moving the clock.
        Run.Current.Step(0);
    }

    static void Build(Action<SceneObject>? furnish)
    {
        var canvas = SceneObject.CreateRect("Canvas");
        var hud = canvas.Add(new HUD
        {
            _canvas = canvas.Add<Canvas>(),
            _uiCamera = new SceneObject("Camera").Add<Camera>(),
            _screenManager = canvas.AddChild("Screens").Add<ScreenManager>(),
            _popupManager = canvas.AddChild("Popups").Add<PopupManager>(),
            _uiMoveEffect = canvas.AddChild("Flying icons").Add<UIMoveEffect>(),
        });

        var hub = new SceneObject("Hub");
        hub.Add<Main>();
        hub.Add<Observer>();
        hub.Add<EventBus>();
        hub.Add<PoolManager>();
        hub.Add<SaveManager>();
        hub.Add(new UIManager { _hud = hud });
        hub.Add(new SoundManager { soundDataSO = new SoundData { _listSoundInfos = SoundTable() } });
        // Comes last, so that a test can reach the managers added above, and a second manager of a
        // type is added after the first.
        furnish?.Invoke(hub);
    }

    /// <summary>
    /// Tests count clicks and landings through Main.Sound.musicInfos, so a change to these clips
    /// can alter their results.
    /// </summary>
    static List<SoundInfo> SoundTable() =>
    [
        new() { id = "ui_click", audioClip = new AudioClip(0.5f), clipVolume = 0.7f },
        new() { id = "coin_add", audioClip = new AudioClip(30) },
        new() { id = "music", audioClip = new AudioClip(1), type = SoundType.Music },
    ];
}
