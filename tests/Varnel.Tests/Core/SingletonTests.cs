/*
 * Checks the three kinds of single instance: a component found in the scene or created, a plain
 * data record, and an asset loaded by its type's name. Restart begins a new run within the same
 * app, which shows what is kept between runs.
 */
namespace Varnel.Tests;

public class SingletonTests
{
    [Fact]
    public void A_single_component_is_found_among_the_active_ones_and_made_when_it_is_gone()
    {
        using var app = new TestApp();
        // Added first but inactive, so the search has to pass over it.
        new SceneObject("Inactive").Add<Referee>().SceneObject.SetActive(false);
        var placed = new SceneObject("Placed").Add<Referee>();
        Assert.Same(placed, Referee.Instance);

        placed.SceneObject.Destroy();
        app.Step();
        // Only the inactive one is left, so a new component is made, named after its type.
        Assert.Equal(nameof(Referee), Referee.Instance.Name);
        Assert.Same(Referee.Instance, Assert.Single(Scenes.FindAll<Referee>()));
    }

    [Fact]
    public void Single_records_and_assets_last_for_one_run()
    {
        using var app = new TestApp();
        Score.Instance.Points = 1;
        Rules.Instance.Lives = 1;
        Assert.Equal((1, 1), (Score.Instance.Points, Rules.Instance.Lives));
        // No asset is registered under this name yet, so an instance is made up and one line
        // naming the type is logged.
        Assert.Contains(nameof(Rules), Assert.Single(app.LogLines));

        app.Restart();
        Resources.Register(nameof(Rules), () => new Rules { Lives = 3 });
        // Points are back at 0, and Lives now comes from the asset registered after the restart.
        Assert.Equal((0, 3), (Score.Instance.Points, Rules.Instance.Lives));
    }

    sealed class Referee : SingletonMono<Referee>;

    sealed class Score : SingletonData<Score>
    {
        public int Points;
    }

    sealed class Rules : SingletonDataAsset<Rules>
    {
        public int Lives;
    }
}
