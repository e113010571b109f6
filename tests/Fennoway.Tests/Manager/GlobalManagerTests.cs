/*
 * Loads a second scene that brings its own `GlobalManager` and checks, after one step, that
 * `instance` is still the first, living one and that no other remains.
 */
namespace Fennoway.Tests;

public class GlobalManagerTests
{
    [Fact]
    public void The_first_global_manager_outlives_the_scenes_and_a_later_one_removes_itself()
    {
        using var app = new TestApp(() =>
        {
            Scenes.Register(1, "Later", () => new SceneObject("Global").Add<GlobalManager>());
            new SceneObject("Global").Add<GlobalManager>();
        });
        var first = GlobalManager.instance;
        Scenes.Load(1);
        app.Step();

        Assert.Equal((true, first), (first!.IsAlive, GlobalManager.instance));
        Assert.Single(Scenes.FindAll<GlobalManager>());
    }
}
