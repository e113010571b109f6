/*
 * Runs complete advertisement requests against scripted replies and checks what the caller hears
 * and whether the game can be played afterwards. A ServiceScript sets how loads and shows answer,
 * Open starts a game on it, and Request returns a list that goes on filling while the game runs,
 * so answers are compared after RunFor or WatchAd. Changing the script after Open affects loads
 * started from then on, which several cases use to let the first load succeed and its successor
 * fail.
 */
using static Services.Tests.Stories;

namespace Services.Tests;

public class FormatTests
{
    [Fact]
    public void A_failed_load_is_retried_three_times_with_the_next_id_and_again_when_a_show_finds_nothing()
    {
        using var game = Open(new ServiceScript { Loads = { [AdType.Reward] = Reply.Failure } });
        // Each pair is seconds to run and the total of load requests then expected. Added up, the
        // checks fall at 3.5, 4.5, 13.5, 14.5, 28.5, 29.5 and 89.5 seconds, so every retry is
        // caught within one second and the last minute proves that no fifth load follows.
        foreach (var (seconds, loads) in new[] { (3.5, 1), (1, 2), (9, 2), (1, 3), (14, 3), (1, 4), (60, 4) })
        {
            game.RunFor(seconds);
            Assert.Equal(loads, game.Count("ad_reward_loadrequest"));
        }

        // The last character of each id shows the alternation between two unit ids: 1, 2, 1, 2.
        Assert.Equal("1212", string.Concat(game.Values("ad_reward_loadrequest", "id").Select(id => id[^1])));
        game.Script.Loads.Clear();
        // The retries are used up, so only this request, which finds nothing to show, can start
        // the load that now fills.
        Request(AdType.Reward);
        game.RunFor(0.1);
        Assert.True(AdsManager.RewardIsReady);
    }

    [Theory]
    [InlineData(AdType.Inter)]
    [InlineData(AdType.Reward)]
    public void A_failed_show_answers_resumes_the_game_and_loads_another(AdType type)
    {
        using var game = Open(new ServiceScript { FailingShows = { type } });
        var answers = Request(type);
        game.RunFor(3);
        Assert.Equal([$"Show {type}", $"ShowFailed {type}"], answers);
        game.AssertPlayable();
        Assert.True(AdsManager.ADMOB!.IsReady(type));
    }

    [Fact]
    public void An_advertisement_that_expires_during_its_lead_in_is_answered_once()
    {
        using var game = Open();
        var answers = Request(AdType.Reward);
        // The replacement load must fail, or it could hide the loss of the advertisement destroyed
        // on the next step.
        game.Script.Loads[AdType.Reward] = Reply.Failure;
        AdsManager.ADMOB!.rewardedAd!.Destroy();
        game.RunFor(3);
        Assert.Equal(["Show Reward", "ShowNotAvailable Reward"], answers);
        game.AssertPlayable();
    }

    [Fact]
    public void Loads_that_fail_during_a_video_neither_resume_the_game_nor_cost_the_reward()
    {
        var script = new ServiceScript { Loads = { [AdType.Reward] = Reply.After(2) } };
        using var game = Open(script);
        // The reward load already under way keeps its 2 seconds; loads started from here fail
        // after 4.
        script.AnswerAllLoads(new Reply(4, Fails: true));
        Assert.Equal(["ShowNotAvailable Reward"], Request(AdType.Reward));
        game.RunFor(1.5);

        var answers = Request(AdType.Reward);
        game.RunFor(4);
        // The rewarded interstitial load begun by the first request fails 4 seconds later, while
        // the video begun at 1.5 seconds is still up. The game must stay frozen and silent at that
        // moment.
        Assert.Equal((1, 0, true), (game.Count("ad_rewardinter_loadnotavaiable"), Time.Scale, Audio.IsPaused));
        game.WatchAd();
        Assert.Equal(["Show Reward", "ShowSuccess Reward"], answers);
    }

    [Fact]
    public void Two_requests_at_once_show_one_advertisement_and_leave_the_game_running()
    {
        using var game = Open();
        Request(AdType.Reward);
        Request(AdType.Inter, force: true);
        Request(AdType.Inter, force: true);
        Assert.Equal(AdType.Reward, game.WatchAd());
        game.RunFor(3);
        game.AssertPlayable();
    }

    [Fact]
    public void A_caller_that_throws_does_not_stop_the_show()
    {
        using var game = Open();
        // The callback throws on its first answer, Show, and the exception is expected rather than
        // swallowed by the test.
        game.ExpectException(() => AdsManager.ShowVideoReward((status, _) => Assert.NotEqual(AdEvent.Show, status)));
        game.WatchAd();
        game.RunFor(2);
        game.AssertPlayable();
    }

    [Theory]
    [InlineData(false, "ShowSuccess Mrec")]
    [InlineData(true, "Close Mrec")]
    public void A_rectangle_in_a_frame_holds_the_game_until_its_countdown_ends(bool noFill, string expected)
    {
        using var game = Open(new ServiceScript { Loads = { [AdType.Mrec] = new Reply(0, noFill) } });
        var canvas = Theme.Canvas("Frame", CanvasOrder.BirthYear);
        var cover = canvas.Cover(Theme.Dim);
        var frame = canvas.SceneObject.Add(new AdmobMrecInter
        {
            content = cover.SceneObject.Add<CanvasGroup>(),
            timeEnableCloseStatus = cover.Label(""),
            closeButton = cover.Button("Close", Face.Red, 300),
        });
        game.Step();

        string? answer = null;
        frame.CheckToShow((status, type) => answer = $"{status} {type}", "", "", timeClose: 5);
        game.RunFor(2);
        // Two of the five seconds have passed, so three remain, the game stands still and the
        // close button does not work yet.
        Assert.Equal(
            ("3 seconds remaining", 0, false),
            (frame.timeEnableCloseStatus.Value, Time.Scale, frame.closeButton.IsRunning));
        // 2 + 3.2 = 5.2 seconds, just past the countdown, so the tap now closes the frame. Without
        // fill the answer is Close instead of ShowSuccess, but the game resumes either way.
        game.RunFor(3.2);
        game.Tap(frame.closeButton);
        game.RunFor(0.5);
        Assert.Equal(expected, answer);
        game.AssertPlayable();
    }
}
