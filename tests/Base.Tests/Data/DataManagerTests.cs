/*
 * Checks what the static side of DataManager answers without a component, after a load and after a
 * repeated one, and what it derives from the configuration and the user's record. Loaded builds an
 * app whose manager has already loaded, and the tests then change the record or the game state and
 * read the result. Each test disposes of its own app.
 */
namespace Base.Tests;

public class DataManagerTests
{
    [Fact]
    public void Without_a_component_every_question_still_has_an_answer()
    {
        using var app = new TestApp();
        // With no component to save, this call must get by without throwing.
        DataManager.Save();

        Assert.False(DataManager.IsLoaded || DataManager.InReview || DataManager.IsForceUpdate);
        Assert.False(DataManager.DOLoad().MoveNext());
        Assert.Equal((null, 0, 500), (DataManager.GameConfig, DataManager.BundleVersion, DataManager.SoftCurrencyByReward));
        Assert.Contains("DataManager NULL", app.LogLines);
    }

    [Fact]
    public void A_repeated_load_announces_itself_but_keeps_the_record()
    {
        using var app = Loaded();
        var (user, announcements) = (DataManager.UserData, 0);
        // Subscribed after the first load, so the count covers the repeated one alone.
        DataManager.OnLoaded += () => announcements++;
        DataManager.Save();

        Assert.False(DataManager.instance!.StartRoutine(DataManager.DOLoad()).IsRunning);
        Assert.Equal((user, 1), (DataManager.UserData, announcements));
    }

    /// <summary>
    /// Pause counts as a play just as Play does, and Complete counts as both an end and a win.
    /// </summary>
    [Theory]
    [InlineData(GameState.Play, 1, 0, 0), InlineData(GameState.Pause, 1, 0, 0)]
    [InlineData(GameState.GameOver, 0, 1, 0), InlineData(GameState.Complete, 0, 1, 1)]
    public void Plays_and_results_are_counted_once_even_beside_a_second_manager(GameState next, long plays, int ends, int wins)
    {
        using var app = Loaded();
        new SceneObject("State").Add<GameStateManager>();
        // If both managers listened to the state, each number would come out doubled.
        new SceneObject("Second").Add<DataManager>();

        GameStateManager.Ready();
        GameStateManager.CurrentState = next;

        var user = DataManager.UserData!;
        Assert.Equal((plays, ends, wins), (user.totalPlay, user.totalComplete, user.totalWin));
    }

    [Theory]
    [InlineData(true, "0.0.0", false), InlineData(true, "1.0.0", false), InlineData(false, "99.0", true)]
    [InlineData(true, "1.0.0.0", true), InlineData(false, "2", false), InlineData(true, "", false)]
    public void Only_a_later_readable_version_forces_an_update(bool inAppUpdate, string demanded, bool isForced)
    {
        using var app = Loaded(new GameConfig { inAppUpdate = inAppUpdate, forceVersion = demanded });
        Assert.Equal(isForced, DataManager.IsForceUpdate);
    }

    /// <summary>
    /// Loaded gives the build version 7, so a configuration that knows only 6 puts it in review.
    /// </summary>
    [Theory, InlineData(7, false), InlineData(6, true)]
    public void A_build_that_the_configuration_does_not_know_is_in_review(int known, bool isInReview)
    {
        using var app = Loaded(new GameConfig { bundleVersion = known });
        Assert.Equal(isInReview, DataManager.InReview);
    }

    /// <summary>
    /// Each advertisement adds a twentieth of the basic 250: ten give 250 * 1.5 = 375. A hundred
    /// would give sixfold, but the limit holds it at 5 * 250 = 1250.
    /// </summary>
    [Theory, InlineData(0, 250), InlineData(10, 375), InlineData(100, 1250)]
    public void The_reward_grows_with_the_advertisements_watched_up_to_fivefold(int watched, int reward)
    {
        using var app = Loaded();
        DataManager.UserData!.adRewarded = watched;
        Assert.Equal(reward, DataManager.SoftCurrencyByReward);
    }

    static TestApp Loaded(GameConfig? config = null)
    {
        var app = new TestApp();
        new SceneObject("Data").Add(new DataManager { bundleVersion = 7, gameData = { gameConfig = config ?? new() } });
        // The load happens during this step; before it the manager has no records to offer.
        app.Step();
        return app;
    }
}
