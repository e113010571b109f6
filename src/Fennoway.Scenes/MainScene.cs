using Varnel;

namespace Fennoway.Staging;

/// <summary>The scene that everything else stands on: the hub with its managers, and the interface.</summary>
static class MainScene
{
    static readonly string[] Music = [Sounds.GameMusic, Sounds.LoseMusic];

    static readonly string[] Effects =
    [
        "ui_click", "coin_add", Sounds.Offer, Sounds.Win, Sounds.Lose,
        Sounds.CarBlocked, Sounds.CarSetsOff, Sounds.GuestSeated, Sounds.CarFull,
    ];

    public static void Build()
    {
        var hub = new SceneObject("Main");
        hub.Add(new Main { isDestroyingOnLoad = true });
        hub.AddChild("Configs").Add<GameConfigs>();
        hub.AddChild("Events").Add<EventBus>();
        hub.AddChild("Pools").Add<PoolManager>();
        hub.AddChild("Stores").Add<SaveManager>();
        hub.AddChild("Sound").Add(new SoundManager { soundDataSO = SoundTable() });
        hub.AddChild("Interface").Add(new UIManager { _hud = HudLayout.Build(hub.Transform) });

        new SceneObject("Global").Add<GlobalManager>();
        DebugPanel.Build();
    }

    // The sounds are baked at their final loudness, so every volume stays at 1.
    static SoundData SoundTable() => new()
    {
        _listSoundInfos = [.. Rows(Music, SoundType.Music), .. Rows(Effects, SoundType.SoundEffect)],
    };

    static IEnumerable<SoundInfo> Rows(string[] ids, SoundType type) =>
        ids.Select(id => new SoundInfo { id = id, type = type, audioClip = Resources.Require<AudioClip>("sounds/" + id) });
}
