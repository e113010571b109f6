/*
 * Gives each service example a scene with its templates, buttons and key hints. Pools and Loading
 * add work of their own: one fires bullets from the pool that the example preloads, the other
 * registers the scenes that the example loads by name. Stores and Timers only connect buttons and
 * texts to the example's public methods and to what it saved.
 */
namespace Varnel.Samples;

/// <summary>The scenes of pools, stores, timers and scene loading.</summary>
static class ServiceScenes
{
    public static void Pools(Stage stage)
    {
        var bullet = Kit.PropTemplate("effect/spark", 1).Add<BulletPoolExample>();
        // An enabled BulletPoolExample despawns itself after a second, which is meant for the
        // copies, so the template is switched off.
        bullet.SceneObject.SetActive(false);
        stage.With(new PoolingExample { bulletTemplate = bullet, sphereTemplate = Kit.PropTemplate("icon/coin", 1.2f) });
        stage.OnKey(Key.Space, "Spawn a sphere").OnKey(Key.G, "Get a pooled one").OnKey(Key.B, "Fire a bullet", Fire);

        void Fire()
        {
            // Uses the name and template that PoolingExample preloads, so shots come from that
            // same pool.
            var shot = Main.Pool.Spawn(PoolingExample.Bullets, bullet).Transform;
            shot.Position = new Vector3(-5, Rng.Range(-4f, 4f), 0);
            // The flight from -5 to 5 takes 0.9 seconds, just under the second after which the
            // bullet returns to its pool; a longer tween would be cut off or move a pooled object.
            shot.TweenPosition(shot.Position with { X = 5 }, 0.9f).WithEase(Ease.Linear);
        }
    }

    public static void Stores(Stage stage)
    {
        var example = stage.OnKey(Key.S, "Save the player").OnKey(Key.L, "Load it").OnKey(Key.D, "Delete it").With<DataExample>();
        stage.Board.Picture("shop/coins_6", 0, 200, 300, 250);
        // Has to be the same text as DataExample's private PlayerKey; if one changes alone, the
        // label no longer follows the saves.
        stage.Watch(() => Prefs.Has("Player") ? "A player is saved" : "No player is saved");
        stage.Board.PushButton("Test save", 0, -200, example.TestSave);
    }

    public static void Timers(Stage stage)
    {
        var example = stage.With<TimeExample>();
        stage.Board.Picture("icon/clock", 0, 330, 180, 180);
        stage.Board.PushButton("Start", 0, 120, example.Test);
        stage.Board.PushButton("Pause", -230, -60, example.PausedTimers);
        stage.Board.PushButton("Resume", 230, -60, example.ResumedTimers);
        stage.Board.PushButton("Remove", -230, -240, example.RemoveTimer);
        stage.Board.PushButton("Clear all", 230, -240, example.ClearTimers);
    }

    public static void Loading(Stage stage)
    {
        // The last scene cannot be unloaded, so the loaded one brings a second along.
        Scenes.Register(2, "Park", () => Kit.Prop("stage/tree", 0, -4.6f, 3));
        // Index 0 belongs to the sample's own scene, which Sample.Open registers, so these take 1
        // and 2. The name is the constant that LoadingExample loads and unloads by.
        Scenes.Register(1, LoadingExample.SceneName, () =>
        {
            Kit.Prop("picture/loading", 0, 1, 5);
            // Runs while Gameplay is built; the Add mode lets Park join it instead of taking its
            // place.
            Scenes.LoadAsync("Park", SceneLoadMode.Add);
        });
        stage.OnKey(Key.N, "Load Gameplay").OnKey(Key.M, "Unload it").With<LoadingExample>();
        stage.Watch(() => "Loaded: " + string.Join(", ", Scenes.Loaded.Select(scene => scene.Name)), y: 410);
    }
}
