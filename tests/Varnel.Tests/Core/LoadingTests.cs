/*
 * Exercises the resource manager, asset bundles and scene loading of a running app. The
 * constructor registers a Car template and a Level scene, then routes the three scene events into
 * Note, so that the scene test can read their order back through Noted. Bundle tests put a real
 * zip at BundlePath with WriteBundle and fetch from it with FromBundle, which starts the loading
 * routine and waits for its callback.
 */
using System.IO.Compression;

namespace Varnel.Tests;

public sealed class LoadingTests : ModuleTest
{
    public LoadingTests()
    {
        Resources.Register("Car", () => SceneObject.Template("Car"));
        Scenes.Register(1, "Level", () => { });
        Main.Scene.OnLoadingStart += () => Note("start");
        Main.Scene.OnLoadingComplete += () => Note("complete");
        Main.Scene.OnLoadingFailed += Note;
    }

    static ResourceManager Res => Main.Res;

    string BundlePath => App.PathOf("cars.zip");

    [Fact]
    public void A_resource_stays_cached_until_it_was_unloaded_as_often_as_loaded()
    {
        // The two good loads count as two uses, and the load with the wrong type must not add a
        // third. The count goes 2, 1, 0, and only after the second Unload does a new object
        // appear. The checks load through Resources rather than Res, so they don't raise the count
        // themselves.
        var first = Res.Load<SceneObject>("Car");
        Res.Load<SceneObject>("Car");
        Assert.Throws<InvalidCastException>(() => Res.Load<Sprite>("Car"));
        Res.Unload("Car");
        Assert.Same(first, Resources.Load<SceneObject>("Car"));
        Res.Unload("Car");
        Assert.NotSame(first, Resources.Load<SceneObject>("Car"));
    }

    [Fact]
    public void Spawning_clones_templates_and_assets_and_reports_a_missing_path()
    {
        Resources.Register("Table", () => new Table { Rows = [1] });
        // If the clone shared its list with the cached asset, the load on the next line would give
        // [1, 2].
        Res.Spawn<Table>("Table")!.Rows.Add(2);
        Assert.Equal([1], Res.Load<Table>("Table")!.Rows);
        Assert.True(Res.Spawn<SceneObject>("Car")!.IsActiveInScene);

        Assert.Null(Res.Spawn<SceneObject>("Boat"));
        AssertLogged("Resource not found at path: Boat");
        AssertLogged("Failed to spawn resource at path: Boat");
    }

    [Fact]
    public void A_bundle_is_read_once_and_its_assets_go_with_it()
    {
        WriteBundle();
        var sprite = FromBundle<Sprite>("red")!;
        // With the zip gone, the later answers can come only from what the first read kept in
        // memory.
        File.Delete(BundlePath);

        // Colours come out multiplied by their alpha: red 255 at alpha 128 becomes 255 * 128 / 255
        // = 128.
        Assert.Equal(new Pixel(128, 0, 0, 128), sprite.Texture.Pixels[0]);
        Assert.Equal([4, 5], FromBundle<Table>("table")!.Rows);
        Assert.Same(sprite, Res.Load<Sprite>(BundlePath + "/red"));
        Assert.Null(FromBundle<Sprite>("absent"));
        Assert.Null(FromBundle<Table>("broken"));

        Res.ClearCache();
        Assert.False(sprite.IsAlive);
        // Clearing the cache also forgot the bundle, so this needs the deleted file again and gets
        // null.
        Assert.Null(FromBundle<Sprite>("red"));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("not an archive")]
    [InlineData("cut short")]
    public void A_bundle_that_cannot_be_read_is_reported_and_changes_nothing(string damage)
    {
        var car = Res.Load<SceneObject>("Car");
        WriteBundle();
        // Cutting 30 bytes removes the zip's 22-byte end record, without which the archive's
        // directory can't be found.
        if (damage == "missing") File.Delete(BundlePath);
        else File.WriteAllBytes(BundlePath, damage == "cut short" ? File.ReadAllBytes(BundlePath)[..^30] : [1, 2, 3]);

        Assert.Null(FromBundle<Sprite>("red"));
        AssertLogged("Failed to load AssetBundle from path: " + BundlePath);
        Assert.Same(car, Res.Load<SceneObject>("Car"));
        // File.Create overwrites the damaged file, so the success below shows that a failed read
        // isn't remembered.
        WriteBundle();
        Assert.NotNull(FromBundle<Sprite>("red"));
    }

    [Theory]
    [InlineData("Level", true, "start, complete")]
    [InlineData("Level", false, "start, complete")]
    [InlineData("Hub", true, "Scene already loaded: Hub")]
    [InlineData("Hub", false, "start, Scene already loaded: Hub")]
    [InlineData("Moon", true, "start, Failed to load scene: Moon")]
    [InlineData("Moon", false, "start, Failed to load scene: Moon")]
    public void A_load_reports_how_it_went(string scene, bool isAsync, string events)
    {
        if (isAsync) Main.Scene.LoadSceneAsync(scene);
        else Main.Scene.LoadScene(scene);
        App.Step(frames: 5);
        // Hub is loaded already, and the asynchronous call refuses it before raising the start
        // event, the other one after. Only Moon is absent at the end.
        Assert.Equal((events, scene != "Moon"), (Noted(), Main.Scene.HasScene(scene)));
    }

    T? FromBundle<T>(string name) where T : EngineObject
    {
        // A null answer is an answer too, so the wait counts entries instead of looking for a
        // value.
        var answers = new List<T?>();
        Res.StartRoutine(Res.LoadAssetFromBundle<T>(BundlePath, name, answers.Add));
        Await(() => answers.Count > 0);
        return Assert.Single(answers);
    }

    void WriteBundle()
    {
        using var archive = new ZipArchive(File.Create(BundlePath), ZipArchiveMode.Create);
        Add("red.png", Png.Encode(1, 1, [new Pixel(255, 0, 0, 128)]));
        Add("table.json", """{"Rows": [4, 5]}"""u8);
        Add("broken.json", "{"u8);

        void Add(string name, ReadOnlySpan<byte> bytes)
        {
            // An archive in Create mode allows one open entry at a time, so each must be closed
            // before the next is created.
            using var entry = archive.CreateEntry(name).Open();
            entry.Write(bytes);
        }
    }

    sealed class Table : DataAsset
    {
        public List<int> Rows = [];
    }
}
