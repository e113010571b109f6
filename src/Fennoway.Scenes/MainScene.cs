using Varnel;

namespace Fennoway.Staging;

/// <summary>The scene that everything else stands on: the hub with its managers, and the interface.</summary>
static class MainScene
{
    static readonly string[] Sounds =
    [
        "music_ingame", "music_lose", "ui_click", "ui_new_popup", "ui_popup_win", "ui_popup_lose", "coin_add",
        "car_blocked", "car_move_to_pick_up", "car_passenger_pick_up", "car_full_move",
    ];

    public static void Build()
    {
        var hub = new SceneObject("Main");
        hub.Add(new Main { isDestroyingOnLoad = true });
        hub.AddChild("Configs").Add<GameConfigs>();
        hub.AddChild("Events").Add<EventBus>();
        hub.AddChild("Pools").Add<PoolManager>();
        hub.AddChild("Stores").Add<SaveManager>();
        hub.AddChild("Sound").Add(new SoundManager { soundDataSO = new SoundData { _listSoundInfos = [.. Sounds.Select(Sound)] } });
        hub.AddChild("Interface").Add(new UIManager { _hud = HudLayout.Build(hub.Transform) });

        new SceneObject("Global").Add<GlobalManager>();
        DebugPanel.Build();
    }

    // The sounds are baked at their final loudness, so every volume stays at 1.
    static SoundInfo Sound(string id) => new()
    {
        id = id,
        audioClip = Resources.Require<AudioClip>("sounds/" + id),
        type = id.StartsWith("music_", StringComparison.Ordinal) ? SoundType.Music : SoundType.SoundEffect,
    };
}
